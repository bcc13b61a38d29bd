/*
 * Draws one slot of the selected mine and turns its buttons into calls on the slot and the mine.
 * FactoryMineView makes the row and calls Init, which subscribes to the slot's timer; Release must
 * run before the row is destroyed. Each timer report reaches SetTime, which refreshes the texts
 * and the stored price that OnGemsButtonClick later charges. Starting or buying redraws this row
 * through SetLayout, while a claim redraws the whole window and so replaces this row in the middle
 * of OnClaimButton.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

/// <summary>One slot in the mine window, where it is bought, started, hurried and claimed.</summary>
public sealed partial class FactoryMineSlot(FactoryMineView window, Mine mine, MineSlot slot) : Widget
{
    private const string IS_MINE_TUTORIAL_COMPLETE = "IsMineSlotTutorialComplete";
    private const int TutorialMineId = 22;
    private const string FinishPlacement = "Mine";
    private const string StartPlacement = "Mine One Time Ad";

    /// <summary>
    /// Holds its default until the first SetTime, and again whenever finishing is free, so an
    /// Amount of 0 means no payment is due.
    /// </summary>
    private FinishPrice price;

    /// <summary>
    /// Stored as 1 or 0, and any non-zero number reads as true. It is static, so one saved flag
    /// serves all rows.
    /// </summary>
    private static bool isMineSlotTutorialComplete
    {
        get => PlayerPrefbsHelper.GetInt(IS_MINE_TUTORIAL_COMPLETE) != 0;
        set => PlayerPrefbsHelper.SetInt(IS_MINE_TUTORIAL_COMPLETE, value ? 1 : 0);
    }

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    private bool IsTutorialSlot => slot.slotId == 0 && mine.factoryTypeID == TutorialMineId;

    public void Init()
    {
        slot.RegisterAction(SetTime, OnItemBuildComplete);
        LetTheFindClaim();
        SetLayout();
    }

    /// <summary>Stops listening to the slot, which outlives this row.</summary>
    public void Release() => slot.DeregisterAction();

    public void OnBuildClick()
    {
        // The mine is asked first, so during a rebuild the slot's own click method is not called
        // at all. When either refuses, there is no sound and no redraw.
        if (!mine.IsMineBuilding && slot.OnBuildClick())
        {
            SoundManager.Instance.PlaySfx(SFXType.MainSource);
            SetLayout();
        }
    }

    public void OnClaimButton()
    {
        if (!slot.HasPendingReward)
        {
            return;
        }

        // A null result is treated as a full area: the player is told, and the tutorial flag, the
        // event and the redraw are all skipped.
        if (slot.GiveReward() is not { } found)
        {
            PendingRewards.ShowAreaFull();
            return;
        }

        if (IsTutorialSlot)
        {
            isMineSlotTutorialComplete = true;
        }

        SoundManager.Instance.PlaySfx(SFXType.Discovery);
        Analytics.LogEvent_Mine_ClaimPlacesData(mine.factoryTypeID, "MineScreenUIClicked");
        // This releases and destroys every row, this one included, so the steps below use only the
        // window, the mine and the found cell, not the row's own widgets.
        window.SetLayout(isSetNotifaction: true);

        // The panel stays while anything is left to do in it: a find to claim, a slot at work or a slot to start. With the
        // claim that ends the mine's round it closes, and the camera shows where that find landed, keeping the signs and the
        // find's bubble clear of the HUD as a Find does.
        if (!window.HasFindsWaiting && !mine.IsAnySlotInProgress() && !mine.CanBuildItems)
        {
            window.Hide();
            ShowWhereItLanded(found);
        }

        if (mine.IsWaitingForBuild)
        {
            mine.RebuildMine();
        }
    }

    private static void ShowWhereItLanded(BaseCell found)
    {
        var camera = CameraMovement.Instance;
        // The camera stays put when it is locked, when the cell is already in clear view, or when
        // the cell no longer holds an item to frame. Otherwise it keeps its present zoom.
        if (!camera.LockCamera && !camera.IsInClearZone(found.Position) && found.Item is { } item)
        {
            camera.Frame(found.Position, camera.Camera.Size, () => TutorialPointer.ShownBoxOf(item));
        }
    }

    public void OnGemsButtonClick()
    {
        // A zero price finishes at once. A real price is charged only while a timer still ticks,
        // so a production that has already ended costs nothing.
        if (price.Amount == 0)
        {
            FinishProduction();
        }
        else if (slot.IsAnyTimerTicking)
        {
            price.Pay(FinishProduction);
        }
    }

    public void OnAdButtonClick()
    {
        // The button is hidden only once a video has really been requested. The next SetTime
        // decides its state afresh.
        if (ShowVideo(FinishPlacement, OnAdWatched))
        {
            SetAdButton(false);
        }
    }

    public void OnOneTimeAdButtonClick() => ShowVideo(StartPlacement, OnOneTimeAdWatched);

    public void OnPermanentGemBtoonClick()
    {
        if (slot.isGemSlotBuy)
        {
            return;
        }

        // The cost is passed as a negative amount. All that grants the slot is inside the
        // callback, and the flag is set before SaveData so that the purchase is in what gets
        // saved.
        DataManager.Gems.Add(-slot.Config.gemBuyCount, () =>
        {
            mine.CurrentHarvestCount++;
            mine.InCressHarvestCount();
            slot.isGemSlotBuy = true;
            slot.SaveData();
            Object.BringToFront();
            SetLayout();
            Analytics.LogEvent_Mine_PremiumSlot(mine.Config.mineName, $"{DataManager.Level.Value}");
        });
    }

    /// <summary>
    /// Returns true when a video was requested, not when it was watched; that result arrives later
    /// through onWatched.
    /// </summary>
    private static bool ShowVideo(string placement, Action<bool> onWatched)
    {
        if (!AdManager.Instance.IsRewardVideoAvailable())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show("Ad not available");
            return false;
        }

        AdManager.Instance.ShowRewardAd(onWatched);
        Analytics.LogEvent_Ads_Info(placement, "Click");
        return true;
    }

    // The production may have ended by itself during a video.
    private void FinishProduction()
    {
        if (slot.IsAnyTimerTicking)
        {
            slot.OnBuildTimerOver(saveData: true);
        }
    }

    /// <summary>
    /// The ad is counted and logged on success even if FinishProduction finds that no timer is
    /// ticking any more.
    /// </summary>
    private void OnAdWatched(bool isSuccess)
    {
        if (isSuccess)
        {
            FinishProduction();
            AdConfigManager.Instance.WatchedAd(AdsRewardType.Mine);
            Analytics.LogEvent_Ads_Info(FinishPlacement, "Success");
            Analytics.AdDesignEvent(FinishPlacement);
        }
    }

    private void OnOneTimeAdWatched(bool isSuccess)
    {
        if (isSuccess)
        {
            OnAdWatchSuccessMineSlot();
            Analytics.LogEvent_Ad_Mine(mine.Config.mineName);
        }
    }

    private void OnAdWatchSuccessMineSlot()
    {
        if (!mine.IsMineBuilding && slot.OnAdBuildButtonClick())
        {
            SoundManager.Instance.PlaySfx(SFXType.MainSource);
            // Marked and saved only after the slot has accepted the start, so a refused start
            // leaves the flag as it was.
            slot.isAdWatched = true;
            slot.SaveData();
            SetLayout();
        }
    }

    private void SetTime(TimeSpan timeSpan)
    {
        // A time equal to SkipWindow is already free. The price is then the default, which sends
        // OnGemsButtonClick down its free branch.
        var isFree = timeSpan <= BaseTicker.SkipWindow;
        price = isFree ? default : FinishPrice.Of(timeSpan);
        itemBuildTimerText.Text = timeSpan.FormateTimeSpan();
        gemsTextPerent.Label.Text = isFree ? MergeLocalization.GetTranslate(LocalizationKeyConstant.FREE) : price.Text;
        gemsTextPerent.Tone = isFree ? Tone.Green : Tone.Gold;
        SetAdButton(AdConfigManager.Instance.IsMineAdAvailable(timeSpan));
    }

    private void OnItemBuildComplete()
    {
        SetLayout();
        ClaimRewardInitAnimation();
    }
}
