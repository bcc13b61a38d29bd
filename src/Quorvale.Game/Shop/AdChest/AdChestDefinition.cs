/*
 * Describes an ad chest in the content: CreateItem passes its values to a new AdChestItem, and
 * Check reports entries that could not be opened or rewarded.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>The kind "ad-chest". A price of 0 leaves that way of opening out.</summary>
[JsonKind("ad-chest")]
public sealed record AdChestDefinition : ItemDefinition
{
    /// <summary>
    /// True unless the entry says otherwise, so a chest that names no price still opens for a
    /// video.
    /// </summary>
    public bool CanShowAd { get; init; } = true;

    public int GemsToOpenChest { get; init; }

    public int CoinsToOpenChest { get; init; }

    public required RewardData Reward { get; init; }

    protected internal override BaseItem CreateItem() => new AdChestItem(CanShowAd, GemsToOpenChest, CoinsToOpenChest, Reward);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(CanShowAd || GemsToOpenChest > 0 || CoinsToOpenChest > 0, file, path, "there is no way to open the chest");
        check.RequireRewards(Reward, file, $"{path}.reward");
    }
}
