/*
 * Handles a tap on a pile by its chain: coins and gems may ask for confirmation first, while
 * anything else is collected at once and starts the gathering of the other ingredients. Every path
 * ends in Collect, which pays out, plays the sound and takes the item off its cell. The payout
 * methods differ in what they credit and in how they count towards tasks and quests.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>Coins, gems or an ingredient, which a tap takes off the board.</summary>
public class CollectablesItems(int size, bool isConfirmCollectViewShown) : BaseItem
{
    private CollectableItemConfimationView? collectableItemConfimationView;

    /// <summary>Merging piles earns experience and coins on the main map only.</summary>
    private static bool IsOnMainMap => MapContext.Current?.GameType == GameType.MainGame;

    public override void OnItemPut(BaseCell? putCell)
    {
        Object.LocalScale = Vector3.One;
        base.OnItemPut(putCell);
        var isIngredient = MyItemID is not (ItemIDConstant.Coin or ItemIDConstant.Gems or ItemIDConstant.MagicClover);
        // The hint appears when the target cell holds a different item of the same ingredient
        // chain; levels are not compared.
        if (isIngredient && putCell?.Item is { } other && other != this && other.MyItemID == MyItemID)
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show(ToastMessageConstant.TapToCollect, Render);
        }
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        switch (MyItemID)
        {
            case ItemIDConstant.Coin:
                AskToCollect(Constant.CoinIcon, AddCoins);
                break;
            case ItemIDConstant.Gems:
                AskToCollect(Constant.GemsIcon, AddGems);
                break;
            default:
                Collect(AddIngredient, SFXType.FoodCollect);
                // Gathering taps further piles through this same method, so this call recurs for
                // each of them; the manager ignores it while its routine is running.
                ItemClickManager.Current?.CollectAllIngredients();
                break;
        }
    }

    public override void GiveXp()
    {
        if (IsOnMainMap)
        {
            base.GiveXp();
        }
    }

    public override void GiveMergeCoin()
    {
        if (IsOnMainMap)
        {
            base.GiveMergeCoin();
        }
    }

    /// <summary>
    /// Calling this directly skips the confirmation, which only AskToCollect applies.
    /// </summary>
    public void AddCoins() =>
        Collect(() => AddCurrency(DataManager.Coin, VFXView.Instance.CoinAnimation, DailyMissionType.CollectCoin), SFXType.Coin);

    public void AddGems() =>
        Collect(() => AddCurrency(DataManager.Gems, VFXView.Instance.GemsAnimation, DailyMissionType.CollectGem), SFXType.Gem);

    private void AskToCollect(string icon, Action collect)
    {
        // Both the item's own flag and the player's setting must be on; if either is off, the pile
        // is collected straight away.
        if (isConfirmCollectViewShown && ItemClickManager.AsksBeforeCollecting)
        {
            PopupOnDemand(ref collectableItemConfimationView).Show(MyItemID, icon, size, collect);
        }
        else
        {
            collect();
        }
    }

    private void Collect(Action pay, SFXType sound)
    {
        // The confirmation can still be answered while a pile that has been merged or collected shrinks away.
        if (MyCell.Item == this)
        {
            // Paying comes before removal because the payouts read the item's Position, and the
            // ingredient payout also its MyCell.
            pay();
            SoundManager.Instance.PlaySfx(sound);
            MyCell.RemoveItem();
        }
    }

    private void AddCurrency(Currency currency, CurrencyAnimation flight, DailyMissionType mission)
    {
        flight.StartAnimation(Position, size);
        currency.Add(size);
        // Progress is the amount, not the number of piles: a pile of size 5 adds 5 to the currency
        // and 5 to the task.
        DailyTaskManager.Current?.UpdateTask(mission, size);
    }

    private void AddIngredient()
    {
        VFXView.Instance.CollectableItemAnimation.StartAnimation(Position, 1, Render, isReverseAnimation: false);
        // The stock grows by size, but the task and the quest below count piles: a pile of size 5
        // adds 5 units and 1 step to each.
        IngredientAndRecipeHelper.Current?.AddIngrediant(MyItemID, size);
        DailyTaskManager.Current?.UpdateTask(DailyMissionType.CollectIngredients, 1);
        IQuestManager.OfMap?.UpdateQuest(QuestType.CommonQuestCollectIngredient, 1, MyItemID, Level, at: MyCell);
    }
}
