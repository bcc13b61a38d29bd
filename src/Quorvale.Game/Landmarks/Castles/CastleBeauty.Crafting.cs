/*
 * Runs the cycle of a built castle, whose phase is told by isCrafting, pendingReward and endTime.
 * OnCraftButtonClick asks for a worker, and the callback pays the energy and rolls the reward.
 * CraftedCastle then shows it, and clicks hand it out through GiveRemainItems. When nothing is
 * left, BuildingCastle sets endTime, and a routine counts down to BuiltCastleForCraft, which opens
 * the next round. isCrafting is not saved, so a castle that was left during the shake loads with
 * its reward waiting.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Landmarks;

// A built castle goes round: it is crafted, its rewards are collected, it rests.
public sealed partial class CastleBeauty
{
    private const float CraftSeconds = 2;

    private List<RewardConfig> pendingReward = [];
    private bool isCrafting;

    /// <summary>The end of the rest.</summary>
    private DateTime endTime;
    private Action<TimeSpan>? setTimerAction;
    /// <summary>
    /// Kept so that a countdown can be stopped before another starts, or when the rest is cut
    /// short.
    /// </summary>
    private Routine? CraftTimerCo;

    public bool HasPendingReward => pendingReward.Count > 0;

    /// <summary>
    /// DateTime.MinValue stands for no rest.
    /// </summary>
    private bool isReBuildingCastle => endTime != DateTime.MinValue;

    // A clock set back must not stretch the rest past its full length.
    private TimeSpan remainTime => (endTime = Countdown.Bounded(endTime, Time.Now.AddSeconds(definition.TimeToReBuildCastle))) - Time.Now;

    private int CraftEnergy => castleStarData.GetCraftEnergy(starNum);

    /// <summary>Sets the one listener of the rest countdown. It hears zero when the rest is over.</summary>
    public void RegisterSetTimer(Action<TimeSpan> action) => setTimerAction = action;

    public void DeRegisterSetTimer() => setTimerAction = null;

    public void OnCraftButtonClick()
    {
        // A reward still waiting would be overwritten by the next roll, so it has to be collected
        // first.
        var isIdle = isFirstTimeConstructed && !isCrafting && !HasPendingReward && !isReBuildingCastle;
        if (isIdle && DataManager.Energy.IsSufficentValue(CraftEnergy))
        {
            UseWorker(OnCraftUseWorkerSuccess, true);
        }
    }

    public void OnGemButtonClickLevelUp()
    {
        // The price is taken from remainTime before BuiltCastleForCraft clears endTime.
        FinishPrice.Of(remainTime).ReportPaidFor(this, "Craft");
        BuiltCastleForCraft();
    }

    private void ShowCraftView() => craftView.Show(CraftEnergy, Constant.EnergyIcon);

    /// <summary>
    /// The energy is taken here and not on the tap, so it is paid only if UseWorker calls back. The
    /// roll asks for the star number less one, but at least 0: with starNum 3 it asks for 2.
    /// </summary>
    private void OnCraftUseWorkerSuccess()
    {
        DataManager.Energy.Add(-CraftEnergy);
        EventDeeds.ReportDig(CraftEnergy, MyCell);
        craftView.HideIfOpen();
        isCrafting = true;

        // Rolled and saved with the payment, so that leaving during the shake loses nothing.
        pendingReward = castleStarData.GetReward(Math.Max(0, starNum - 1));
        SaveData();
        SetforSpritesCastle();
        ShakeScale(0.2f, CraftSeconds, vibrato: 4);
        After(CraftSeconds, CraftedCastle);
    }

    private void CraftedCastle()
    {
        isCrafting = false;
        SetforSpritesCastle();
        FreeWorker(false);
        ShowPendingReward();
    }

    private void ShowPendingReward()
    {
        if (HasPendingReward)
        {
            pendingRewardView.Show(pendingReward[0].GetRewardSprite());
        }
    }

    private void GiveRemainItems()
    {
        // Without an empty cell nothing is handed out, not even a reward that needs no cell.
        if (!AreaManager.Instance.IsAnyEmptyCell())
        {
            PendingRewards.ShowAreaFull();
            ShakeScale(0.3f, 0.2f, vibrato: 10);
            pendingRewardView.SetRedBG();
            return;
        }

        // Works from the front until a reward finds no room. Of three rewards with room for two,
        // the third stays, is saved and shown again, and the rest does not begin yet.
        while (HasPendingReward && HandOver(pendingReward[0]))
        {
            pendingReward.RemoveAt(0);
        }

        if (HasPendingReward)
        {
            SaveData();
            ShowPendingReward();
            return;
        }

        AnalyticsEventManager.Instance.LogEvent_Castle_RewardCollect(MyItemID, Id, starNum);
        BuildingCastle();
        pendingRewardView.HideIfOpen();
    }

    /// <summary>False when the reward found no room. An animal that the player has not met yet is dropped.</summary>
    private bool HandOver(RewardConfig reward)
    {
        var splitter = ItemRewardseparateHelper.Instance;
        if (!splitter.IsMetaGameItem(reward.itemID))
        {
            return AreaManager.Instance.AddItemNearbyCell(MyCell, reward.itemID, reward.level);
        }

        if (DiscoveryManager.Instance.IsItemDiscovered(reward.itemID, reward.level))
        {
            splitter.CanRewardToOtherGameRewardBubble(reward);
        }

        // True for an undiscovered animal as well; otherwise the loop in GiveRemainItems would
        // stop at it and the rest could not begin.
        return true;
    }

    private void BuildingCastle()
    {
        // Set first, because the countdown, the pictures and the save all read it.
        endTime = Time.Now.AddSeconds(definition.TimeToReBuildCastle);
        StartRestCountdown();
        SetforSpritesCastle();
        SaveData();
    }

    private void StartRestCountdown()
    {
        CraftTimerCo?.Stop();
        CraftTimerCo = StartRoutine(BuildTimer());
    }

    private IEnumerator<Wait> BuildTimer()
    {
        // A rest that ran out while the game was closed skips the loop and ends at once.
        while (remainTime > TimeSpan.Zero)
        {
            setTimerAction?.Invoke(remainTime);
            yield return Wait.Seconds(1);
        }

        BuiltCastleForCraft();
    }

    private void BuiltCastleForCraft()
    {
        // The gem and skip paths come here while the countdown still waits for its next second, so
        // it is stopped before the end is cleared.
        CraftTimerCo?.Stop();
        endTime = DateTime.MinValue;
        setTimerAction?.Invoke(TimeSpan.Zero);
        SetforSpritesCastle();
        SaveData();
    }

    private void ShowRest()
    {
        Views.GetView<HowToUpgradeCastleView>().Init(Look, PutItemID, definition.ItemPutPoint);
        var view = Views.GetView<CastleLevelUpView>();
        RegisterSetTimer(view.GetAction());
        // The routine reports only once a second, so the view gets its first value directly.
        view.SetTimer(remainTime);
        view.Show(
            currentPoint,
            starNum,
            GetFillAmount(),
            castleStarData.GetUpGradePoint(starNum),
            OnGemButtonClickLevelUp,
            DeRegisterSetTimer,
            definition.MetaAnimalItemIds,
            IsMaxLevel);
    }
}
