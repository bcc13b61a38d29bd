using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The valley's market, as its content file gives it. It has one tab and sells no coins.</summary>
public sealed class MetaMarketSettings
{
    public const string File = "valley/market.json";

    /// <summary>The length of a period.</summary>
    public int resetHour = 6;
    public int resetMarketGemsAmount = 99;
    public MarketTabData marketTabData = new();

    public static MetaMarketSettings Read() => ContentFiles.Read<MetaMarketSettings>(File);
}
