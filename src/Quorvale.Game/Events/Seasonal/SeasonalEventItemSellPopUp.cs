namespace Quorvale.Game.Events;

/// <summary>Offers to sell a piece of a season that no longer runs, for clovers.</summary>
public sealed class SeasonalEventItemSellPopUp(Action onSell) : BaseItemPopup
{
    public const string SellText = "Sell for:<br> <sprite=22> ";

    private Label tradeItemValueParam = null!;

    public string? Text => tradeItemValueParam.Text;

    public void Show(int tradeItemValue)
    {
        tradeItemValueParam.Text = SellText + tradeItemValue;
        Show();
    }

    protected override SceneObject Build() =>
        Bubble(tradeItemValueParam = Caption(size: TextSize.Small), SmallButton("Sell", Tone.Green, onSell, 170).Named("Sell")).Solid();
}
