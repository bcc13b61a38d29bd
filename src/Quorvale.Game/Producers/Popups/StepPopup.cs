namespace Quorvale.Game.Producers;

/// <summary>A pop-up that offers the next step of a job for energy. While it is open it stands in for the item's small bar.</summary>
public abstract class StepPopup(string buttonTerm, Action onButton, HarvestFillbar? harvestFillbar) : BaseItemPopup
{
    private const float Width = 250;

    private readonly PushButton button = SmallButton(buttonTerm, Tone.Green, onButton, Width);

    protected SegmentBar Segments { get; } = Make(new SegmentBar(Width - 10, 30));

    protected HarvestFillbar? SmallBar => harvestFillbar;

    public override void Show()
    {
        base.Show();
        harvestFillbar?.StandIn();
        Segments.DoBlinking();
    }

    public override void Hide(Action? onHideComplete = null)
    {
        base.Hide(onHideComplete);
        harvestFillbar?.Show();
        Segments.StopAnimation();
    }

    protected void SetPrice(string icon, int energy)
    {
        button.Label.SetParameter("ICON", icon);
        button.Label.SetParameter("ENERGY", energy);
    }

    protected SceneObject BubbleUnder(INode? heading) => Bubble(heading, Segments, button).Solid();
}
