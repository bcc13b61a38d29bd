/*
 * Runs the lifetime of a closed bubble and the ways of opening it. InitItem or SetMaterial starts
 * the lifetime through SetItemTimer, which fixes endTime once and saves it. A tap shows the view,
 * whose buttons call back into Pay or OnADButtonWatchSuccess, and both lead to OpenChest. If the
 * time runs out first, OnBurstTimerOver removes the item from its cell.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>A bubble that can be opened for videos, gems or coins until its time runs out. Then it bursts, reward and all.</summary>
public sealed class BurstTimerBubbleItem(int adCount, int gem, int coin, int burstTimeinSecond, RewardData rewardData) : SpillingItem
{
    private const string AD_REMAIN_COUNT = "AdRemainCount";
    private const string END_TIME = "EndTime";

    private readonly TimerTicker timerTicker = Make(new TimerTicker()).Placed(MapSpace.OnScreen(0, 1.05f));
    private int adRemainCount;
    private DateTime endTime;

    /// <summary>
    /// DateTime.MinValue stands for a lifetime that has not begun.
    /// </summary>
    private bool HasEndTime => endTime != DateTime.MinValue;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        adRemainCount = itemData.GetConverted(AD_REMAIN_COUNT, adCount);
        endTime = itemData.GetConverted(END_TIME, DateTime.MinValue);

        // A lifetime that has begun also runs on a cell that the tutorial has locked since.
        if (!IsOpen && (HasEndTime || !cell.IsBlock))
        {
            SetItemTimer();
        }
    }

    public override void SetMaterial(Material material, string layerName)
    {
        base.SetMaterial(material, layerName);
        // Starts the lifetime of a bubble whose cell was blocked when it loaded; HasEndTime keeps
        // later calls from starting it again.
        if (!HasEndTime && !MyCell.IsBlock)
        {
            SetItemTimer();
        }
    }

    // An open bubble still holds rewards, which a merge or an order would destroy.
    public override bool CanMergeItem() => !IsOpen && base.CanMergeItem();

    public override bool IsItemReadyToGiveAnySystem() => !IsOpen;

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        (data[AD_REMAIN_COUNT], data[END_TIME]) = (adRemainCount, endTime);
        return data;
    }

    protected internal override void BuildParts()
    {
        base.BuildParts();
        Object.AddChild(timerTicker);
    }

    /// <summary>
    /// The view takes coins before gems, while this class's constructor takes gems first.
    /// </summary>
    protected override void OnClickedWhileClosed() => GameplayUIManager.Instance.GetView<BurstTimerBubbleItemOpenView>()
        .Show(MyItemID, Level, adRemainCount, coin, gem, endTime, OnCoinButtonClick, OnGemButtonClick, OnADButtonWatchSuccess);

    protected override List<RewardConfig> PrepareReward() => rewardData.GetRewards();

    protected override void OnOpened()
    {
        timerTicker.HideIfOpen();
        base.OnOpened();
    }

    private void SetItemTimer()
    {
        if (!HasEndTime)
        {
            endTime = TimeManager.Now.AddSeconds(burstTimeinSecond);
            // Saved at once, so that a reload resumes this end and does not grant a new lifetime.
            MyCell.SaveData();
        }

        // The bounded end is written back to endTime, so the save data and the view use the same
        // end as the ticker.
        timerTicker.Show(() => endTime = Countdown.Bounded(endTime, TimeManager.Now.AddSeconds(burstTimeinSecond)), onEnd: OnBurstTimerOver);
    }

    private void OnBurstTimerOver()
    {
        timerTicker.Hide();
        if (CanOpen)
        {
            MyCell.RemoveItem();
        }
    }

    private void OnCoinButtonClick() => Pay(DataManager.Coin, coin);

    private void OnGemButtonClick() => Pay(DataManager.Gems, gem);

    private void Pay(Currency currency, int price)
    {
        if (CanOpen)
        {
            currency.Add(-price, OpenChest);
        }
    }

    private void OnADButtonWatchSuccess()
    {
        if (CanOpen)
        {
            AdManager.Instance.ShowRewardAd(CountAd);
        }
    }

    private void CountAd(bool isEarned)
    {
        // The bubble may have burst or been opened while the video played, so CanOpen is tested
        // again here.
        if (!isEarned || !CanOpen)
        {
            return;
        }

        adRemainCount--;
        // Each video is saved as it is earned: of 3 videos, two leave 1 to go even after a reload,
        // and the third opens the bubble.
        MyCell.SaveData();
        if (adRemainCount <= 0)
        {
            OpenChest();
        }
    }
}
