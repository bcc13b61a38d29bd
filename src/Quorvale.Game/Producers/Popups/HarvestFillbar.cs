namespace Quorvale.Game.Producers;

/// <summary>The small bar under a source or a planter that shows how many steps are left.</summary>
public sealed class HarvestFillbar : ItemGauge
{
    private const float Width = 100;
    private const float Height = 21;

    /// <summary>Where the bar shows once grown in, in world units from its item's foot on screen, y up.</summary>
    public static Box RestingSpot { get; } = new(ItemSpots.GaugeOnScreen.X - (Width / 2 / WorldCanvasPixelsPerUnit),
        ItemSpots.GaugeOnScreen.Y + (WorldCanvasLift / WorldCanvasPixelsPerUnit), Width / WorldCanvasPixelsPerUnit, Height / WorldCanvasPixelsPerUnit);

    public SegmentBar Segments { get; } = Make(new SegmentBar(Width, Height));

    public void SetInitFillCount(int size) => Segments.SetSize(size);

    public void SetFillBar(int count) => Segments.SetFillBar(count);

    public void Show()
    {
        ScaleIn();
        Segments.DoBlinking();
    }

    public void Hide() => ScaleOut();

    /// <summary>Goes while a pop-up of its item, which shows the same steps, is open; closing the pop-up brings it back.</summary>
    public void StandIn() => ScaleOut(forPopup: true);

    protected override INode Build() => Segments;
}
