namespace Quorvale.Game.Producers;

/// <summary>Offers the removal of a worked-out source or planter, with the time that it takes.</summary>
public sealed class RemoveView(Action onRemove, HarvestFillbar? harvestFillbar) : StepPopup("Clear For Energy", onRemove, harvestFillbar)
{
    private readonly Label timerlable = Caption();

    public void Show(TimeSpan timeSpan, int removeEnrgy)
    {
        timerlable.Text = timeSpan.FormateTimeSpan();
        SetPrice(Constant.EnergyIcon, removeEnrgy);
        Show();
    }

    protected override SceneObject Build()
    {
        Segments.SetSize(1);
        Segments.SetFillBar(1);
        return BubbleUnder(Clock(timerlable));
    }
}
