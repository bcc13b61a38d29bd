/*
 * Follows discoveries to notice when a decoration chain reaches its top level, its masterpiece. It
 * then signals its listeners, such as chests with pending rewards, turns the chain's items into
 * coins and logs the completion. The order of decorationItems decides which unfinished chain is
 * current, and a yield rule registered at start limits the merge that creates a masterpiece.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>The decoration chains, which are completed one after the other. What is left of a completed chain turns into coins.</summary>
public sealed class DecorationManager(IReadOnlyList<int> decorationItems) : SerializedManager<DecorationManager>
{
    public const string File = "producers/decorations.json";

    private readonly Listeners onDecorationItemAdd = new();

    /// <summary>The first chain whose masterpiece is undiscovered, or none.</summary>
    public int GetCurrentDecorationItemId() => decorationItems.FirstOrDefault(
        chain => !DiscoveryManager.Instance.IsItemDiscovered(chain, MasterpieceOf(chain)), ItemIDConstant.None);

    public bool IsDecorationItem(int itemID) => decorationItems.Contains(itemID);

    public void RegisterOnDecorationItemAdd(Action action) => onDecorationItemAdd.Add(action);

    public void DergisterOnDecorationItemAdd(Action action) => onDecorationItemAdd.Remove(action);

    public void OnDecorationItemAdd() => onDecorationItemAdd.Raise();

    protected override void OnStart()
    {
        DiscoveryManager.Instance.RegisterOnAddToDiscovery(OnGrassAnimalDiscover);
        // With a top level of 8, merging level 7 items of a decoration chain yields the fixed size
        // (1, 0); other merges keep the size passed in.
        ItemUpgradeManager.Current?.RegisterYieldRule(OnlyOneMasterpiece);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Current may be null during teardown if the discovery manager has gone first, hence the
        // conditional call where OnStart uses Instance.
        DiscoveryManager.Current?.RemoveOnAddToDiscovery(OnGrassAnimalDiscover);
    }

    /// <summary>
    /// The top level is read from the catalogue on each call, so lengthening a chain there moves
    /// its masterpiece as well.
    /// </summary>
    private static int MasterpieceOf(int chain) => ItemCatalogManager.Instance.GetItemMaxLevel(chain);

    /// <summary>There is only ever one masterpiece of a decoration chain.</summary>
    private UpgradeSizeStruct OnlyOneMasterpiece(BaseItem first, UpgradeSizeStruct size) =>
        IsDecorationItem(first.UpgradeItemID) && first.Level == MasterpieceOf(first.UpgradeItemID) - 1 ? new(1, 0) : size;

    private void OnGrassAnimalDiscover(int itemId, int level)
    {
        // Discoveries of lower levels and of chains outside the list pass through here too, and
        // are ignored.
        if (IsDecorationItem(itemId) && level == MasterpieceOf(itemId))
        {
            OnDecorationItemAdd();
            AreaManager.Instance.ConvertAllItemToCoin(itemId);
            AnalyticsEventManager.Instance.LogEvent_Boat_MasterpieceCompleted(itemId, level);
        }
    }
}
