using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Framework;

/// <summary>One profile picture: an item that must be discovered, or a picture of its own that comes with a level.</summary>
public sealed class ProfilePictureConfig
{
    public const int NoItem = -1;
    private const int HeroChain = 7;

    public int ItemId = HeroChain;
    public int ItemLevel;

    /// <summary>The stored player level from which a picture of its own is free.</summary>
    public int UnlockLevel;
    public Picture? sprite;

    public Picture? GetSprite() => ItemId == NoItem ? sprite : ItemCatalogManager.Instance.GetItemRender(ItemId, ItemLevel);

    /// <summary>Despite its name, true while the picture is still locked.</summary>
    public bool IsUnlock() => ItemId == NoItem ? DataManager.Level.Value < UnlockLevel : !IsDiscovered();

    // The profile also opens on the animal map, where only the saved records can tell.
    private bool IsDiscovered() => DiscoveryManager.Current?.IsItemDiscovered(ItemId, ItemLevel)
        ?? (IsIn(DataManager.PlayerData.discoveries) || IsIn(MetaDataManager.Instance.GetLocalSavePlayerData()?.discoveries));

    private bool IsIn(Dictionary<int, Dictionary<int, bool>>? discoveries) =>
        discoveries?.GetValueOrDefault(ItemId)?.ContainsKey(ItemLevel) == true;
}
