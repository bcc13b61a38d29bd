using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Testing;

/// <summary>
/// Plays the valley: keys, crops, berries, coins, feeding and its chests, pieces out of the storage, merges, and from the
/// market the free basket, the rare hamper for gems and the young of the animals that the habitats wait for.
/// </summary>
public sealed class ValleyPlayer(GameDriver game) : MapPlayer(game)
{
    public static int ShownLevel => MetaDataManager.MetaPlayerLevel.Value + 1;

    /// <summary>The habitats whose animal has come home.</summary>
    public static int AwakeHabitats => ValleyAnimals.Read().habitats.Keys.Count(MetaDataManager.Instance.IsAreaUnlock);

    protected override int Stage => ShownLevel;

    public override string Describe() =>
        $"valley level {ShownLevel}, {AwakeHabitats} habitats awake, {DataManager.Gems.Value} gems, {DataManager.Coin.Value} coins, "
        + $"{MetaIngredientHelper.Instance.GetIngredientSize()} feed, " + base.Describe();

    protected override void AddState(ref HashCode hash)
    {
        hash.Add((MetaDataManager.MetaXP.Value, ShownLevel, DataManager.Gems.Value, DataManager.Coin.Value));
        hash.Add((MetaIngredientHelper.Instance.GetIngredientSize(), MetaFeedManager.Instance.CurrentPoint, MetaFeedManager.Instance.RewardCount));
        hash.Add((MetaRewardBubbleHelper.Instance.Bubbles.Count, MetaAreaUnlockerKeyHelper.Instance.Keys.Count));
    }

    protected override IEnumerable<Move> Moves()
    {
        foreach (var key in MetaAreaUnlockerKeyHelper.Instance.Keys.Where(key => key.Object.IsActiveSelf))
        {
            yield return new Move("turn a key", key, () => Hand.Tap(key));
        }

        if (MetaFeedManager.Instance.IsRewardAvalible())
        {
            yield return new Move("claim the feed chest", MetaFeedManager.Instance, () => Hand.Press("Feed"));
        }

        foreach (var item in Items.OfType<MetaCollectablesItems>())
        {
            yield return Tap("collect", item);
        }

        foreach (var item in Items.OfType<CollectablesItems>())
        {
            yield return Tap("spend", item, "OK");
        }

        // An animal that may eat shows its feed bubble on a tap, and eats from the basket at a press of it.
        foreach (var animal in Items.OfType<MetaFeedItem>().Where(animal => animal.isFeedAvalible))
        {
            yield return new Move("feed", animal, () =>
            {
                if (!animal.FeedBubble.IsActive)
                {
                    Hand.Tap(animal.MyCell);
                }

                Hand.Press(animal.FeedBubble.Object.GetInChildren<Button>().FirstOrDefault());
            });
        }

        // A piece in the open storage goes onto its equals on the board, where it merges with them.
        foreach (var stored in SceneLoader.FindAll<MetaStorageItemButtonSlot>().Where(slot => slot.itemId >= 0 && Game.CanReach(slot)))
        {
            if (Items.FirstOrDefault(item => (item.MyItemID, item.Level) == (stored.itemId, stored.level)) is { } equal)
            {
                yield return new Move($"take ({stored.itemId}, {stored.level}) out of the storage", stored, () =>
                {
                    Game.Press(Game.PointOf(stored));
                    Game.GlideTo(Game.PointOf(equal.MyCell.Point));
                    Game.Release();
                    Hand.Pause();
                });
            }
        }

        // The animal at home in a habitat stays there; what else lies in a habitat is as free to merge as elsewhere.
        foreach (var merge in Merges(item => item is not MetaLandmarkItem && !IsAtHome(item)))
        {
            yield return merge;
        }

        if (Room < 3)
        {
            yield break;
        }

        foreach (var bubble in MetaRewardBubbleHelper.Instance.Bubbles.Where(bubble => bubble.Object.IsActiveSelf))
        {
            yield return new Move("pop a bubble", bubble, () => Hand.Tap(bubble));
        }

        foreach (var item in Items.Where(item => item is MetaChestItem or MetaAnimalChestItem or MetaHarvestItem))
        {
            yield return Tap("open", item, "Open");
        }

        if (Bargain() is { } slot)
        {
            var id = slot.marketItemSlotConfig.id;
            yield return new Move($"buy {slot.itemId} at the market", ("market", id), () => Buy(id));
        }
    }

    private static bool IsAtHome(BaseItem item) => item.MyCell.myArea.Unlocker is MetaCreatureAreaUnlocker habitat && habitat.AnimalCell == item.MyCell;

    /// <summary>
    /// What the market has that is worth taking: the free basket, the rare hamper for gems, an animal that a sleeping habitat
    /// waits for, and one bought with gems only for the next habitat to wake.
    /// </summary>
    private static BaseMarketSlotView? Bargain()
    {
        var view = GameplayUIManager.Instance.GetView<MarketView>();
        view.InitMarketView();
        var awaited = Awaited();
        return view.SlotsOf(MarketTabType.MetaItem).Where(slot => !slot.IsSoldOut).FirstOrDefault(slot => slot.marketItemSlotConfig switch
        {
            _ when slot.IsFreeChestSlot() => true,
            _ when slot.itemId == ItemIDConstant.RareChest => slot.marketItemSlotConfig.GetGemsAmount() <= DataManager.Gems.Value,
            var config when config.GetCoinAmount() > 0 => awaited.Contains(slot.itemId) && config.GetCoinAmount() <= DataManager.Coin.Value,
            var config => awaited.FirstOrDefault() == slot.itemId && config.GetGemsAmount() is > 0 and var price && price <= DataManager.Gems.Value,
        });
    }

    /// <summary>The animals that the sleeping habitats wait for, the next to wake first.</summary>
    private static List<int> Awaited() =>
        [.. ValleyAnimals.Read().habitats.Where(habitat => !MetaDataManager.Instance.IsAreaUnlock(habitat.Key)).Select(habitat => habitat.Value.GetAt(0).Key)];

    private void Buy(int slotId)
    {
        if (!Hand.Press("Market"))
        {
            return;
        }

        Hand.Pause();
        var view = GameplayUIManager.Instance.GetView<MarketView>();
        if (view.SlotsOf(MarketTabType.MetaItem).FirstOrDefault(slot => slot.marketItemSlotConfig.id == slotId) is { } slot)
        {
            // A long row takes more turns of the wheel than one call gives.
            if (!Enumerable.Range(0, 4).Any(_ => Hand.ScrollAndPress(slot.BuyButton)))
            {
                Trace?.Invoke($"cannot reach the market's {slot.itemId}");
            }

            Hand.Press(LocalizationKeyConstant.BUY);
        }

        Hand.Press("Close");
    }
}
