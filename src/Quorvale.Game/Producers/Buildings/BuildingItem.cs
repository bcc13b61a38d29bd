using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>
/// An item that stands unbuilt until its timer has run: it neither merges nor pays, nor is it found, until it is ready. How
/// a build is started and paid for is the kind's own.
/// </summary>
public abstract class BuildingItem(int timeInSeconds) : BaseItem
{
    private const string IS_ITEM_READY = "IsItemReady";
    private const string REMAIN_TIME = "RemainTime";
    private const string END_TIME = "EndTime";

    private readonly Listeners onItemReady = new();

    private readonly int fullTime = timeInSeconds;

    /// <summary>The full time of a build.</summary>
    protected int FullTime => fullTime;


    /// <summary>The end of the running timer; the minimum date while none runs.</summary>
    protected DateTime endTime { get; set; } = DateTime.MinValue;

    /// <summary>The seconds that the next build takes.</summary>
    protected int currentTime { get; set; }

    public bool IsItemReady { get; protected set; }

    public void RegisterOnItemReady(Action action) => onItemReady.Add(action);

    public void DergisterOnItemReady(Action action) => onItemReady.Remove(action);

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        currentTime = itemData.GetConverted(REMAIN_TIME, fullTime);
        IsItemReady = itemData.GetConverted(IS_ITEM_READY, false);
        endTime = itemData.GetConverted(END_TIME, DateTime.MinValue);
    }

    public override bool CanMergeItem() => IsItemReady && base.CanMergeItem();

    /// <summary>
    /// A building stands where it was put up: an item dropped on it eases home, and the building moves only in the player's
    /// hand, onto a free cell or onto what takes it.
    /// </summary>
    public override bool GivesWayOnDrop => false;

    public override bool IsItemReadyToGiveAnySystem() => IsItemReady;

    public override void AddToDiscovery()
    {
        if (IsItemReady)
        {
            base.AddToDiscovery();
        }
    }

    public override void GiveXp()
    {
        if (IsItemReady)
        {
            base.GiveXp();
        }
    }

    public override void GiveMergeCoin()
    {
        if (IsItemReady)
        {
            base.GiveMergeCoin();
        }
    }

    public override Dictionary<string, object> GetSaveData()
    {
        var data = base.GetSaveData();
        data[IS_ITEM_READY] = IsSavedAsReady;
        data[REMAIN_TIME] = currentTime;
        if (endTime != DateTime.MinValue)
        {
            data[END_TIME] = endTime;
        }

        return data;
    }

    /// <summary>Whether the save says that it is built.</summary>
    protected virtual bool IsSavedAsReady => IsItemReady;

    /// <summary>Whether a timer that was running has ended while the game was away.</summary>
    protected bool HasEndedWhileAway => !IsItemReady && endTime != DateTime.MinValue && endTime <= Time.Now;

    protected void RaiseItemReady() => onItemReady.Raise();
}
