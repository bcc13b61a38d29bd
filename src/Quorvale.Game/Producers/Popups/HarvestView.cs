namespace Quorvale.Game.Producers;

/// <summary>Offers the next step of a source or a blocker, its button in the words of the work.</summary>
public sealed class HarvestView(Action onHarvest, HarvestFillbar? harvestFillbar, string buttonTerm)
    : StepPopup(buttonTerm, onHarvest, harvestFillbar)
{
    public void SetFillCount(int size) => Segments.SetSize(size);

    public void SetFillBar(int count)
    {
        Segments.SetFillBar(count);
        SmallBar?.SetFillBar(count);
    }

    public void Show(int energy, string icon)
    {
        SetPrice(icon, energy);
        Show();
    }

    protected override SceneObject Build() => BubbleUnder(heading: null);
}
