namespace Quorvale.Game.Shop;

/// <summary>The main map's market, as its content file gives it.</summary>
public sealed class MarketSettings
{
    public const string File = "shops/market.json";

    /// <summary>The length of a period.</summary>
    public int resetHour = 6;
    public int resetMarketGemsAmount = 99;
    public MarketTabData marketTabData = new();
    public MarketHousesPurchaseValues marketHousesCoinPurchaseValues = new();

    public static MarketSettings Read() => ContentFiles.Read<MarketSettings>(File);
}
