/*
 * Keeps a store of building time on the board and spends it on jobs. InitItem restores the store
 * from saved data, and SetMaterial offers the worker to WorkerHelper while its cell is not
 * blocked. UseWorker lowers the store, then either refreshes the displays and saves, or gives the
 * reward and removes the item. FlyTo only plays the movement and spends nothing. BuildParts makes
 * the popup, so it has to run before a click or UseWorker.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Producers;

/// <summary>An item that stores building time. When its store is used up it leaves a reward and goes.</summary>
public sealed class InstantWorker(int timeInSeconds, RewardData rewardData) : BaseItem
{
    /// <summary>The picture that stands for instant workers of any level.</summary>
    public const string IconKey = "items/instant-worker/3";

    private const string REMAIN_TIME = "RemainTime";
    private const float RewardDelay = 0.7f;
    private const float ArcHeight = 1.5f;
    private const float StaySeconds = 0.5f;

    private readonly BuilderFillbar builderFillbar = Make(new BuilderFillbar()).Placed(ItemSpots.Gauge);
    private BuilderTimerView builderTimerView = null!;
    private Routine? flight;

    public int RemainTime { get; private set; }

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        // Without a saved value the worker starts with a full store.
        RemainTime = itemData.GetConverted(REMAIN_TIME, timeInSeconds);
        builderFillbar.Show(RemainTime, timeInSeconds);
        SetMaterial(Material.Default, SortLayer.ItemLayer);
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[REMAIN_TIME] = RemainTime;
        return data;
    }

    public override void OnItemClicked()
    {
        builderTimerView.Toggle(() => builderTimerView.Show(RemainTime, timeInSeconds));
        base.OnItemClicked();
        WorkerHelper.Current?.OnInstantWorkTap();
    }

    /// <summary>
    /// Ignores both arguments and picks the material by whether the cell is blocked. Each call on
    /// an unblocked cell offers the worker to WorkerHelper again, and InitItem relies on this to
    /// offer it the first time.
    /// </summary>
    public override void SetMaterial(Material material, string layerName)
    {
        if (!MyCell.isBlock)
        {
            WorkerHelper.Current?.AddInstantWokerValue(this);
        }

        base.SetMaterial(MyCell.isBlock ? Material.Grey : Material.Default, SortLayer.ItemLayer);
    }

    /// <summary>Spends the store on the job on a cell. It drops by all the time that the job had left, even below zero.</summary>
    public void UseWorker(int seconds, BaseCell itemCell)
    {
        // From 60 stored seconds, a job of 60 leaves 0 and a job of 90 leaves -30; both use the
        // worker up.
        RemainTime -= seconds;
        WorkerHelper.Instance.OnInstantWorkUse();
        AnalyticsEventManager.Instance.LogEvent_InstantBuilderUsed(itemCell.Item!.MyItemID, itemCell.Item.Level);
        if (RemainTime <= 0)
        {
            // The reward goes out before the removal, because a reward bubble is given this item.
            GiveRemoveReward(itemCell);
            MyCell.RemoveItem();
            return;
        }

        // The popup gets the new numbers before it is hidden, since hiding it redraws the bar from
        // them. The bar is also refreshed directly, for when the popup was not open.
        builderTimerView.SetPopUp(RemainTime, timeInSeconds);
        builderTimerView.HideIfOpen();
        builderFillbar.Show(RemainTime, timeInSeconds);
        MyCell.SaveData();
    }

    /// <summary>Dives into a building and comes back to its own cell.</summary>
    public void FlyTo(INode target, float seconds)
    {
        // Stops an earlier flight, so that two routines do not both set the position.
        flight?.Stop();
        flight = StartRoutine(AnimateInstantWorker(seconds, target.Object.Position, Position));
    }

    protected internal override void BuildParts() =>
        Object.Containing(builderFillbar, builderTimerView = Make(new BuilderTimerView(builderFillbar)).Placed(ItemSpots.Popup));

    protected override void OnLeaveBoard()
    {
        base.OnLeaveBoard();
        WorkerHelper.Current?.RemoveInstaceWorker(this);
    }

    private void GiveRemoveReward(BaseCell itemCell)
    {
        var rewards = rewardData.GetRewards();
        // Places rewards from the front until AddItemNearbyCell returns false. If two of three are
        // placed, the third goes into the bubble.
        while (rewards is [var next, ..]
            && AreaManager.Instance.AddItemNearbyCell(itemCell, next.itemID, next.level, RewardDelay, isReady: true))
        {
            rewards.RemoveAt(0);
        }

        if (rewards.Count > 0)
        {
            RewardBubbleHelper.Instance.AddNewBubble(rewards, this);
        }
    }

    private IEnumerator<Wait> AnimateInstantWorker(float time, Vector3 target, Vector3 startPos)
    {
        var curves = VFXManager.Instance;
        foreach (var t in Progress.Over(time))
        {
            Pose(startPos, target, t, scale: 1 - Maths.Clamp01(curves.easeInCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(StaySeconds);
        foreach (var t in Progress.Over(time))
        {
            // Returns to the cell that the item has now and not to startPos, which may lie in the
            // middle of a stopped flight.
            Pose(target, MyCell.Position, t, scale: Maths.Clamp01(curves.easeOutCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        // Calls the base handler and not the override here, so landing neither toggles the popup
        // nor reports a tap to WorkerHelper.
        base.OnItemClicked();
    }

    private void Pose(Vector3 from, Vector3 to, float t, float scale)
    {
        // Adds a lift to the straight path: where the bell curve gives 0.5, the item is 0.75
        // higher.
        Position = Vector3.Lerp(from, to, Maths.Clamp01(t)) + (Vector3.UnitY * Curve.Bell.Evaluate(t) * ArcHeight);
        Object.LocalScale = new Vector3(scale);
    }
}
