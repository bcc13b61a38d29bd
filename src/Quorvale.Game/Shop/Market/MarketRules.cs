/*
 * Checks the main market's content file against what the shop code relies on. Check tests the
 * period, the reset price and the coin packs, then sends each item slot through CheckSlot for its
 * stock, text and items, and through CheckPrice for its cost. Each requirement carries the JSON
 * path of the entry it concerns.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>Every slot of the market sells something that exists, and only the free chest is given away.</summary>
public sealed class MarketRules : IContentRules
{
    private const string File = MarketSettings.File;

    public void Check(ContentCheck check)
    {
        var settings = MarketSettings.Read();
        // A period of 0 hours would make the market manager divide by zero when it catches up on
        // missed resets.
        check.Require(settings.resetHour > 0, File, "$.resetHour", "a period lasts at least 1 hour");
        check.Require(settings.resetMarketGemsAmount > 0, File, "$.resetMarketGemsAmount", "a reset costs at least 1 gem");
        foreach (var (index, pack) in settings.marketTabData.marketCoinSlotData.Index())
        {
            var path = $"$.marketTabData.marketCoinSlotData[{index}]";
            check.Require(pack is { coinCount: > 0, gemsForBuyPack: > 0 }, File, path, "a pack holds coins and costs gems");
            check.RequireTerm(pack.lableText, File, $"{path}.lableText");
        }

        foreach (var (tab, slots) in settings.marketTabData.marketItemSlotData)
        {
            foreach (var (index, slot) in slots.Index())
            {
                var path = $"$.marketTabData.marketItemSlotData.{tab}[{index}]";
                // The count includes the slot itself, so 1 means unique. Slots that shared an id
                // would share one purchase record.
                check.Require(slots.Count(other => other.id == slot.id) == 1, File, $"{path}.id", $"two slots have the id {slot.id}");
                CheckSlot(check, slot, path);
                CheckPrice(check, slot, settings.marketHousesCoinPurchaseValues, path);
            }
        }

        // The pattern needs two or more slots, so a lone free chest fails, and so does a missing
        // tab, which gives null.
        check.Require(
            settings.marketTabData.marketItemSlotData.GetValueOrDefault(MarketTabType.Special) is [_, .., var last] && IsFreeChest(last),
            File, "$.marketTabData.marketItemSlotData.Special", "the tutorial needs the free chest last, after at least one other slot");
    }

    /// <summary>
    /// The choice must be of the fixed kind: one that waits for discovery does not match, even at a
    /// price of 0.
    /// </summary>
    private static bool IsFreeChest(MarketItemSlotConfig slot) => slot is
    {
        isChestSlot: true,
        marketBaseItemSelectConfig:
            MarketFixItemSelectConfig { itemId: ItemIDConstant.FreeChest, purchaseCoinAmount: 0, purchaseGemsAmount: 0 },
    };

    private static void CheckSlot(ContentCheck check, MarketItemSlotConfig slot, string path)
    {
        var choice = slot.marketBaseItemSelectConfig;
        check.Require(slot is { limit: > 0, numOfQuantity: > 0 }, File, path, "the limit and the quantity are at least 1");
        // Without levels, the choice gives Nothing (-1) as its level.
        check.Require(choice.levels.Count > 0, File, path, "a slot without levels is never offered");
        if (!slot.isChestSlot)
        {
            check.RequireTerm(slot.infoText, File, $"{path}.infoText");
        }

        // Choices that follow the player's progress name no chains, so their items are not looked
        // up here.
        foreach (var itemId in choice.NamedChains)
        {
            choice.levels.ForEach(level => check.RequireItem(itemId, level, File, path));
        }
    }

    private static void CheckPrice(ContentCheck check, MarketItemSlotConfig slot, MarketHousesPurchaseValues houses, string path)
    {
        var choice = slot.marketBaseItemSelectConfig;
        // Castle pieces ignore their own amounts and take their price from the house table, so
        // they are tested against that table further down.
        if (choice is not MarketCastlePieceSelectConfig)
        {
            check.Require(
                choice.purchaseCoinAmount > 0 || choice.purchaseGemsAmount > 0 || choice.IsPricedByTable || IsFreeChest(slot)
                    || (slot.isChestSlot && choice.IsFreeChest()),
                File, path, "the slot has no price");
            return;
        }

        // Progress decides which castle's piece is sold, so each chain that ends in a building
        // needs a price for each level of the slot. A missing entry comes back as -1 and fails.
        foreach (var itemId in check.Chains.Keys.Where(id => check.Chains[id].Levels[^1] is BuildingDefinition))
        {
            foreach (var level in choice.levels)
            {
                var price = houses.GetPurchaseAmount(itemId, level);
                check.Require(price > 0, File, path, $"level {level} of chain {itemId} has no house price");
            }
        }
    }
}
