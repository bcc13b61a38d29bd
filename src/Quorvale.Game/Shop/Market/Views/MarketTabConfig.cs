namespace Quorvale.Game.Shop;

/// <summary>One tab of a market view.</summary>
/// <param name="nameText">The term on its button.</param>
/// <param name="page">What it shows: item slots or coin packs.</param>
/// <param name="hasNotifyIcon">Its button, and the map's market button with it, shows a badge while a free chest waits.</param>
public sealed record MarketTabConfig(MarketTabType type, string nameText, SubView page, bool hasNotifyIcon = false)
{
    public MarketTab? marketTab => page as MarketTab;
}
