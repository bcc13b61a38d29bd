namespace Quorvale.Game.Producers;

/// <summary>The small bar under a source or a planter that shows how many steps are left.</summary>
public sealed class HarvestFillbar : ItemGauge
{
    public SegmentBar Segments { get; } = Make(new SegmentBar(100, 21));

    public void SetInitFillCount(int size) => Segments.SetSize(size);

    public void SetFillBar(int count) => Segments.SetFillBar(count);

    public void Show()
    {
        ScaleIn();
        Segments.DoBlinking();
    }

    public void Hide() => ScaleOut();

    protected override INode Build() => Segments;
}
