/*
 * Gives tutorial content methods that it calls by name to open, close and operate views.
 * TutorialRules matches those names against the step targets here, so renaming one makes content
 * that uses the old name fail its check. Views are looked up from GameplayUIManager at each call
 * and not kept. The only state is the market button: ShowMarketView opens the tab and scrolls to
 * the free chest, and SetMarketButton lays a button over it that buys and moves the tutorial on.
 */
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

// What the events of steps may call, to open views and to press their buttons in the player's place.
public sealed partial class TutorialManager
{
    private const float MarketScrollDelay = 0.2f;

    /// <summary>
    /// Made by the first SetMarketButton call that finds a chest slot and reused afterwards, so
    /// repeated calls do not stack buttons.
    /// </summary>
    private TutorialButton? marketTutorialButton;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    private static BoatView Boat => Views.GetView<BoatView>();

    private static FactoryMineView Mines => Views.GetView<FactoryMineView>();

    /// <summary>
    /// The order view must contain this subview: the ! only silences the nullable warning, and a
    /// null would throw in the cook, free and claim calls.
    /// </summary>
    private static OrderSubView Orders => Views.GetView<OrderView>().GetView<OrderSubView>()!;

    [StepTarget]
    public void ShowCompleteTutorialToastMessage() => ShowCompleteTutorialMessage();

    [StepTarget]
    public void HideLevelUpView() => Views.HideView<LevelUpView>();

    [StepTarget]
    public void HideDailogueView() => Views.HideView<DialogueView>();

    [StepTarget]
    public void HideNewQuestView() => Views.HideView<NewQuestView>();

    [StepTarget]
    public void HideQuesCompleteView() => Views.HideView<QuestComplateView>();

    [StepTarget]
    public void HideNewRecipeView() => Views.HideView<NewRecipeView>();

    [StepTarget]
    public void HideMineUnlockView() => Views.HideView<MineUnlockView>();

    [StepTarget]
    public void HideMarketView() => Views.HideView<MarketView>();

    [StepTarget]
    public void OnQuestFindButton() => Views.HideView<QuestInfoView>();

    [StepTarget]
    public void OnQuestButtonClick()
    {
        // Without a last quest item the press does nothing and the info view stays as it is.
        if (Views.GetView<MainView>().GetLastQuestItem() is { } quest)
        {
            Views.GetView<QuestInfoView>().Show(quest);
        }
    }

    [StepTarget]
    public void ShowBoatView() => Boat.Show();

    [StepTarget]
    public void PackBoatOrder() => Boat.OnPackButton();

    [StepTarget]
    public void OnSendBoatButton() => Boat.OnGoButton();

    [StepTarget]
    public void ClaimBoatReward() => Views.HideView<BoatView>();

    [StepTarget]
    public void ShowMineView() => Mines.Show();

    [StepTarget]
    public void OnMineRebuildButton() => Mines.OnMineBuildButton();

    [StepTarget]
    public void OnMineRebuildFreeButton() => Mines.OnFreeButtonClick();

    /// <summary>
    /// The first slot may be null, in which case this press, like the free and claim ones below, is
    /// skipped.
    /// </summary>
    [StepTarget]
    public void OnMineSlotBuildButton() => Mines.GetFirstSlot()?.OnBuildClick();

    [StepTarget]
    public void OnMineSlotFreeButton() => Mines.GetFirstSlot()?.OnGemsButtonClick();

    [StepTarget]
    public void OnMineClaimButton() => Mines.GetFirstSlot()?.OnClaimButton();

    [StepTarget]
    public void ShowDailyTaskView() => Views.ShowView<DailyTaskView>();

    [StepTarget]
    public void HighlightDailyTask() => Views.GetView<DailyTaskView>().HighlightFirstTask();

    [StepTarget]
    public void OnOrderButton() => Views.GetView<OrderView>().Show(character: null);

    [StepTarget]
    public void OnOrderCookButton() => Orders.OnMakeButton();

    [StepTarget]
    public void OnOrderFreeButton() => Orders.OnGemsButton();

    [StepTarget]
    public void OnOrderClaimButton() => Orders.OnClaimButton();

    [StepTarget]
    public void OnPiggyBankButtonClick() => Views.ShowView<PiggyBankView>();

    [StepTarget]
    public void ShowMarketView()
    {
        var market = Views.GetView<MarketView>();
        market.Show((int)MarketTabType.Special);
        // The scroll is deferred until after Show has returned, by the delay above.
        RoutineRunner.instance.Wait(MarketScrollDelay, market.ScrollToFreeChest);
    }

    /// <summary>Lays a button over the free chest, which claims it and ends the step.</summary>
    [StepTarget]
    public void SetMarketButton()
    {
        var market = Views.GetView<MarketView>();
        if (market.GetSlotFreeChestSlot() is not null)
        {
            // LayOver is handed the lookup method, not the slot found a moment ago.
            marketTutorialButton ??= TutorialButton.LayOver(market.GetSlotFreeChestSlot);
            // The slot is looked up again when the player clicks, so the purchase goes to the slot
            // present then and not to the one checked above.
            marketTutorialButton.SetAction(() => OnMarketButtonClick(market.GetSlotFreeChestSlot()));
        }
    }

    private void OnMarketButtonClick(BaseMarketSlotView? slot)
    {
        slot?.OnBuyButtonClick();
        // Runs even if the slot is gone by the time of the click. This is why TutorialRules
        // accepts SetMarketButton as a call that leads on without a NextStep.
        CurrentTutorial?.MoveToNextStep();
    }
}
