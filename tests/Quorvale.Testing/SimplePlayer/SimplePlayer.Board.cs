using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;

namespace Quorvale.Testing;

public sealed partial class SimplePlayer
{
    /// <summary>Gathering five scattered items takes four drags and the merge.</summary>

    /// <summary>With fewer free cells than this, nothing more is brought onto the board.</summary>
    private const int ElbowRoom = 3;

    private static bool HasSomethingToGive(BaseItem item) => item switch
    {
        AdChestItem => false,
        SpillingItem chest => chest.IsOpen || KeptForBoat(chest.MyItemID, chest.Level) == 0,
        Character hero => hero.HasPendingReward,
        ClearableItem producer => producer.Pending.Any || Saved<bool>(item, "RemoveAfterReward") || Saved<bool>(item, "IsReady"),
        _ => false,
    };

    private static T? Saved<T>(BaseItem item, string key) => item.GetSaveData().GetValueOrDefault(key) is T value ? value : default;

    private IEnumerable<Move> OpenAreas() =>
        from prompt in SceneLoader.FindAll<RemoveCloudPopupView>()
        where prompt.Object.GetInParents<Area>()?.Unlocker is null or AreaUnlocker
        select new Move("open an area", prompt, () => hand.Visit(prompt.Object.GetInChildren<PushButton>().First()));

    private IEnumerable<Move> Gather()
    {
        foreach (var item in Items.Where(item => item is CollectablesItems { MyItemID: not (ItemIDConstant.Coin or ItemIDConstant.Gems) }))
        {
            yield return Tap("collect", item);
        }

        if (Room < ElbowRoom)
        {
            yield break;
        }

        foreach (var bubble in RewardBubbleHelper.Instance.Bubbles)
        {
            yield return new Move("pop a bubble", bubble, () => hand.Tap(bubble));
        }

        foreach (var item in Items.Where(HasSomethingToGive))
        {
            yield return Tap("empty", item, "Open");
        }
    }

    private IEnumerable<Move> Merge() =>
        from item in Items
        where item.CanMergeItem() && item.CanMoveItem()
        group item.MyCell by (item.MyItemID, item.Level) into kind
        where kind.Count() >= Gathering.SmallestMerge + KeptForBoat(kind.Key.MyItemID, kind.Key.Level)
        orderby kind.Key.Level
        select new Move($"merge {kind.Key}", kind.Key, () => putOffs.BringTogether(hand, kind.Key, [.. kind], () => Items));

    /// <summary>Coins and clovers that found no merge.</summary>
    private IEnumerable<Move> Spend() =>
        from item in Items
        where item is CollectablesItems || (item is MagicCloverItem && AreaManager.Instance.GetUnHealCell() is not null)
        select Tap("spend", item, "OK");

    /// <summary>
    /// A built wonder's sources go first: their pieces only add to its stars, and its chests and stars keep bringing more of them.
    /// </summary>
    private IEnumerable<Move> MakeRoom()
    {
        if (Room >= ElbowRoom)
        {
            return [];
        }

        var ofBuilt = WonderSources(isBuilt: true);
        return
            from item in Items
            let isSpent = item is ClearableItem && ofBuilt.Contains(item.MyItemID)
            where !item.Irremovable && item.CanMoveItem()
                && (isSpent || item is not (Character or MultiCellItem or ClearableItem or SpillingItem))
            orderby !isSpent, CharacterManager.Instance.IsCharacterItem(item.MyItemID), item.Level
            select Shovel(item);
    }

    private Move Shovel(BaseItem item) => new("shovel", item, () =>
    {
        if (hand.Find("Shovel") is { } shovel)
        {
            hand.Drag(shovel, item.MyCell);
            hand.Press("Remove");
        }
    });

    /// <summary>Taps an item, and answers with one of these buttons if it asks.</summary>
    private Move Tap(string name, BaseItem item, params string[] answers) => new(name, item, () =>
    {
        // The item's pop-up may be open already, and a tap would close it.
        var offered = item.Object.GetInChildren<PushButton>()
            .FirstOrDefault(button => button.IsRunning && answers.Contains(button.Object.Name));
        if (offered is null || !hand.Visit(offered))
        {
            hand.Tap(item.MyCell);
            hand.Press(answers);
        }
    });
}
