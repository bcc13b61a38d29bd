using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An event map's building. It stands grey until event energy starts its timer; when the timer ends it is a plain item that
/// merges, pays its merge coins and earns the event's points. "Stop" gives back nothing.
/// </summary>
public sealed class ActiveEventTimerItem(int timeInSeconds, int energyCount) : BuildingItem(timeInSeconds)
{
    private ActiveEventItemTimeDetailView timeDetailView = null!;
    private TimerTicker timerTicker = null!;

    public TimerTicker Timer => timerTicker;

    /// <summary>The duration shown in the pop-up, or the time left when loaded with the timer running.</summary>
    public TimeSpan timeSpan { get; private set; }

    public int EnergyCount => energyCount;

    public override void InitItem(BaseCell cell, Dictionary<string, object>? itemData)
    {
        base.InitItem(cell, itemData);
        if (IsItemReady)
        {
            MakeReadyItem(needToUpdateQuest: false, activeCastle: false, isAddBalloon: false, isPlayParticle: false);
        }
        else if (HasEndedWhileAway)
        {
            MakeReadyItem(needToUpdateQuest: true, activeCastle: false, isAddBalloon: false, isPlayParticle: false);
            PayOut();
        }
        else if (endTime != DateTime.MinValue)
        {
            timeSpan = endTime - Time.Now;
            ShowCountdown();
            SetMaterial(Material.Grey, SortLayer.ItemLayer);
        }
        else
        {
            timeSpan = TimeSpan.FromSeconds(currentTime);
            timeDetailView.SetTimer(timeSpan);
            SetMaterial(Material.Grey, SortLayer.ItemLayer);
        }
    }

    public override void GiveEventPoint()
    {
        if (IsItemReady)
        {
            base.GiveEventPoint();
        }
    }

    public override void OnItemClicked()
    {
        base.OnItemClicked();
        if (timerTicker is { IsTicking: true, IsSkipEnable: true })
        {
            OnSkipButton();
        }
        else if (timerTicker.IsTicking)
        {
            // This item offers no video to speed it up.
            CompleteActionPopup.Instance.Show(endTime, OnSkipButton, "Stop", CancelTimer, showFree: true, skipAction: OnSkipButton);
        }
        else if (!IsItemReady)
        {
            timeDetailView.SetTimer(timeSpan);
            if (timeDetailView.IsActive)
            {
                timeDetailView.Hide();
            }
            else
            {
                timeDetailView.Show(energyCount, Constant.EnergyIcon);
            }
        }
    }

    /// <summary>Grey while the cell is blocked or the item is not built, whatever is asked.</summary>
    public override void SetMaterial(Material material, string layerName) =>
        base.SetMaterial(MyCell.isBlock || MyCell.IsBlock || !IsItemReady ? Material.Grey : Material.Default, layerName);

    /// <summary>For an item that the board makes ready as it is created.</summary>
    public override void MakeReadyItem(bool isReady)
    {
        if (isReady)
        {
            MakeReadyItem(needToUpdateQuest: true, activeCastle: false, isAddBalloon: false, isPlayParticle: true);
            MyCell.SaveData();
        }
    }

    public override void OnItemMergeDone()
    {
        if (!timerTicker.IsTicking && !IsItemReady && !timeDetailView.IsActive && !BaseItemPopup.LastOpenPopup.IsAlive())
        {
            timeDetailView.Show(energyCount, Constant.EnergyIcon);
        }
    }

    public void MakeReadyItem(bool needToUpdateQuest, bool activeCastle, bool isAddBalloon, bool isPlayParticle)
    {
        IsItemReady = true;
        RaiseItemReady();
        ActiveEventTradingItemHelper.Current?.InvokeOnItemOrderReady(MyItemID, Level, MyCell);
        if (needToUpdateQuest)
        {
            IQuestManager.OfMap?.UpdateQuest(QuestType.TimerItemQuest, 1, MyItemID, Level);
        }

        if (isAddBalloon && ActiveEventBalloonHelper.Current is { } balloons && Level >= balloons.GetFirstLevelItem(MyItemID))
        {
            balloons.AddBalloon(MyItemID, Level);
        }

        timerTicker.HideIfOpen();
        timeDetailView.HideIfOpen();
        if (isPlayParticle)
        {
            VFXManager.Instance.PlaySpwanParticle(MyCell);
        }

        PlayInitAnimation(true);
        SetMaterial(Material.Default, SortLayer.ItemLayer);
        if (!MyCell.IsBlock)
        {
            AddToDiscovery();
        }
    }

    /// <summary>Pays the start in event energy and starts the timer.</summary>
    public void OnTimerButton()
    {
        if (timerTicker.IsTicking || IsItemReady || !ActiveEventDataManager.EventEnergy.IsSufficentValue(energyCount))
        {
            return;
        }

        ActiveEventDataManager.EventEnergy.Add(-energyCount, () =>
        {
            timeDetailView.Hide();
            endTime = Time.Now.AddSeconds(currentTime);
            ShowCountdown();
            MyCell.SaveData();
        }, MyCell.Position);
    }

    /// <summary>Finishes now, and is also where the timer ends.</summary>
    public void OnSkipButton()
    {
        if (IsItemReady)
        {
            return;
        }

        MakeReadyItem(needToUpdateQuest: true, activeCastle: false, isAddBalloon: true, isPlayParticle: true);
        PayOut();
    }

    public void CancelTimer()
    {
        if (IsItemReady)
        {
            return;
        }

        timerTicker.Hide();
        timeSpan = TimeSpan.FromSeconds(FullTime);
        endTime = DateTime.MinValue;
        MyCell.SaveData();
    }

    protected internal override void BuildParts()
    {
        Object.Containing(
            timeDetailView = Make(new ActiveEventItemTimeDetailView(OnTimerButton)).Placed(ItemSpots.Popup),
            timerTicker = Make(new TimerTicker(OnSkipButton)).Placed(ItemSpots.Ticker));
        this.WithBadges(new ActiveEventTimerItemNotification());
    }

    private void PayOut()
    {
        GiveXp();
        GiveMergeCoin();
        GiveEventPoint();
        MyCell.SaveData();
    }

    private void ShowCountdown() => timerTicker.Show(endTime, onEnd: OnSkipButton);
}

/// <summary>Over an idle event building: how long it takes, and the button that starts it for event energy.</summary>
public sealed class ActiveEventItemTimeDetailView(Action onStart) : BaseItemPopup
{
    private const float ButtonWidth = 240;

    private readonly Label timerText = Caption();
    private readonly PushButton startButton = SmallButton("Start For Cost", Tone.Green, onStart, ButtonWidth);

    public void SetTimer(TimeSpan timeSpan) => timerText.Text = timeSpan.FormateTimeSpan();

    /// <param name="count">The energy that the start costs.</param>
    /// <param name="icon">The sprite code shown beside it.</param>
    public void Show(int count, string icon)
    {
        startButton.Label.SetParameter("COST", count);
        startButton.Label.SetParameter("ICON", icon);
        Show();
    }

    protected override SceneObject Build() => Bubble(Clock(timerText), startButton).Solid();
}

/// <summary>The badge that invites a start, on an idle event building whose cell is open.</summary>
public sealed class ActiveEventTimerItemNotification : BaseNotification
{
    private ActiveEventTimerItem? item;

    public ActiveEventTimerItemNotification() =>
        notificationObject = MapSign(ActiveEventDataManager.Current?.EnergyPicture ?? Theme.EnergyPicture, Tone.Green, 50).Placed(ItemSpots.RightBadge).Inactive();

    public override void Init(BaseItem item)
    {
        this.item = item as ActiveEventTimerItem;
        AreaManager.Instance.RegisterOnBlockCellItemUnlock(OnItemUnlocked);
        this.item?.RegisterOnItemReady(ShowIcon);
        ShowIcon();
    }

    public override void Destroy()
    {
        AreaManager.Current?.DeregisterOnBlockCellItemUnlock(OnItemUnlocked);
        item?.DergisterOnItemReady(ShowIcon);
        base.Destroy();
    }

    public override void ShowIcon()
    {
        if (item is null || item.IsItemReady || item.MyCell.IsBlock)
        {
            HideIcon();
        }
        else
        {
            base.ShowIcon();
        }
    }

    private void OnItemUnlocked(int itemId, int level, BaseCell cell)
    {
        if (item is not null && !item.MyCell.IsBlock)
        {
            ShowIcon();
        }
    }
}
