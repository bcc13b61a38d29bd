namespace Quorvale.Game.Shop;

/// <summary>
/// What the big energy pack's card says, in every energy shop: its energy and bonus, its price, which rises with each purchase of
/// the day, and when the price falls back. Each shop lays the parts out on its own card.
/// </summary>
public sealed class BigEnergyPack(float lineWidth, float buttonWidth, Action onBuy)
{
    public Label Energy { get; } = Heading();

    public Label Bonus { get; } = Caption();

    public Label PriceFalls { get; } = Paragraph("Price Falls In", lineWidth, TextSize.Small);

    public PushButton Button { get; } = TextButton("Coin Price", Tone.Green, onBuy, buttonWidth).Named("AdvancedPack");

    /// <summary>The coins that the next purchase costs.</summary>
    public int Price { get; private set; }

    public void Show(EnergyShopSettings packs, int boughtToday, bool priceFalls)
    {
        Price = packs.AdvancePackPrice(boughtToday);
        PriceFalls.SetActive(priceFalls);
        Energy.Text = $"{Constant.EnergyIcon}{packs.advancedPackGiveEnergyCount}";
        Bonus.Text = $"+ {Constant.EnergyIcon}{packs.advancedPackGiveExtraEnergyCount}";
        Button.Label.SetParameter("PRICE", Price);
    }

    public void ShowPriceFallsIn(TimeSpan remaining) => PriceFalls.SetParameter("TIME", remaining.FormateTimeSpan());
}
