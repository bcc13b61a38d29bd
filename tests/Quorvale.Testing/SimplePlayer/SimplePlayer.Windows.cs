/*
 * Finds the moves that are made inside windows: claiming task rewards, opening gifts in the book,
 * and visiting the market about once an hour. Claim goes through InWindow, which presses an opener
 * and then each wanted button that can still be pressed. VisitMarket walks the market's tabs
 * itself and lets IsWorthCoins decide what to pay for, which in turn asks about wonders, boat
 * orders and recipes.
 */
using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Testing;

public sealed partial class SimplePlayer
{
    private static readonly TimeSpan BetweenMarketVisits = TimeSpan.FromHours(1);

    /// <summary>
    /// Starts at DateTime.MinValue, so the clock does not hold back the first visit.
    /// </summary>
    private DateTime nextMarketVisit;

    /// <summary>A built wonder's sources and pieces are not: they would only add to its stars, and fill the board.</summary>
    private static bool IsWorthCoins(BaseMarketSlotView slot) =>
        (ItemCatalogManager.Instance.GetItemContainer(slot.itemId)?.GetItemConfig(slot.level)?.definition is SourceDefinition
            && !WonderSources(isBuilt: true).Contains(slot.itemId))
        || (slot.itemId == ItemIDConstant.MagicClover && AreaManager.Instance.GetUnHealCell() is not null)
        || slot.itemId == ItemIDConstant.WheatPlant
        || (slot.itemId == ItemIDConstant.HangingGarden && !IsWonderBuilt(slot.itemId))
        || IsWantedByBoat(slot.itemId, slot.level)
        || CharacterManager.Instance.Characters.Values.Any(hero => hero is { IsItemInProgress: false, Recipe: { } recipe }
            && recipe.ingredients.GetValueOrDefault(slot.itemId) > IngredientAndRecipeHelper.Instance.GetIngredientSize(slot.itemId));

    private IEnumerable<Move> Claim()
    {
        if (DailyTaskManager.Current is { } tasks && !tasks.IsFinishTaskRewardClaim())
        {
            yield return new Move("claim a task", tasks, () => InWindow("Tasks", ButtonsNamed(LocalizationKeyConstant.CLAIM)));
        }

        if (DiscoveryManager.Instance.UnClaimedItem.Count > 0)
        {
            yield return new Move("open a gift", DiscoveryManager.Instance, () =>
                InWindow("Book", SceneLoader.FindAll<BoxEffect>().Select(gift => gift.Object.GetInParents<Button>()).OfType<Button>));
        }
    }

    /// <summary>
    /// Returns a query, not a result: the scene is searched when the function is called, which
    /// InWindow does after pressing the opener and TendBoat does at once.
    /// </summary>
    private static Func<IEnumerable<Button>> ButtonsNamed(params string[] names) =>
        () => SceneLoader.FindAll<Button>().Where(button => names.Contains(button.Object.Name));

    private void InWindow(string opener, Func<IEnumerable<Button>> wanted)
    {
        if (hand.Press(opener))
        {
            hand.Pause();
            // The buttons are listed before the first press, and one press may remove others, so
            // each is checked again just before its turn. One that cannot be pressed is passed
            // over.
            wanted().ToList().ForEach(button => _ = button.IsAlive() && button.IsRunning && hand.ScrollAndPress(button));
        }
    }

    private IEnumerable<Move> Shop()
    {
        if (Time.Now >= nextMarketVisit && Room >= ElbowRoom)
        {
            yield return new Move("shop", MarketManager.Instance, VisitMarket);
        }
    }

    private void VisitMarket()
    {
        // Set before the window is opened, so a market that could not be opened also waits the
        // full hour.
        nextMarketVisit = Time.Now + BetweenMarketVisits;
        if (!hand.Press("Market"))
        {
            return;
        }

        foreach (var tab in (MarketTabType[])[MarketTabType.Special, MarketTabType.Ingredients, MarketTabType.Houses])
        {
            hand.Press(tab.ToString());
            // Cheapest first, so limited coins reach as many slots as they can; coins spent in one
            // tab are gone for the next.
            foreach (var slot in game.View<MarketView>().SlotsOf(tab).OrderBy(slot => slot.marketItemSlotConfig.GetCoinAmount()))
            {
                var price = slot.marketItemSlotConfig.GetCoinAmount();
                // Buys from the same slot until a condition fails: at a price of 40 with 100
                // coins, the third round finds 20 left and stops. A slot priced 0 is taken only
                // through HasFreeChestWaiting. IsAlive comes first because a purchase may remove
                // the slot's view.
                while (slot.IsAlive() && !slot.IsSoldOut
                    && (slot.HasFreeChestWaiting || (price > 0 && price <= DataManager.Coin.Value && IsWorthCoins(slot)))
                    && hand.ScrollAndPress(slot.BuyButton))
                {
                    Trace?.Invoke($"bought ({slot.itemId}, {slot.level}) for {price}");
                }
            }
        }
    }
}
