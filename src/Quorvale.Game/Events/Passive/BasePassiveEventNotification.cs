using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Events;

/// <summary>
/// The badge of a passive event over an item that can earn its points, while the first running event of its kind of
/// deed runs. It never stands over a blocked cell, and comes once the cell heals or its area opens.
/// </summary>
public abstract class BasePassiveEventNotification<T> : BaseNotification
    where T : BaseItem
{
    private const float Size = 50;

    /// <summary>The deed this badge stands for.</summary>
    public readonly EventBehaviourType behaviourType;

    /// <summary>The passive event the badge shows for, -1 while none.</summary>
    public int eventID = -1;

    protected T item = null!;

    private readonly Image icon;

    protected BasePassiveEventNotification(EventBehaviourType behaviourType)
    {
        this.behaviourType = behaviourType;
        icon = Icon(Size * 0.76f);
        notificationObject = WorldCanvas(Bobbing(Layered(icon).Sized(Size, Size).On(Theme.Round(Tone.Gold)))).Object
            .Named("PassiveBadge").Placed(ItemSpots.RightBadge).Inactive();
    }

    public bool IsShown => notificationObject?.IsActiveSelf ?? false;

    public override void Init(BaseItem item)
    {
        this.item = (T)item;
        HideIcon();
        if (item.MyCell.IsBlock)
        {
            AreaManager.Current?.RegisterOnCellHeal(OnCellHeal);
            AreaManager.Current?.RegisterAreaUnlockEvent(OnAreaUnlock);
        }

        if (PassiveEventManager.Current is { } events)
        {
            eventID = events.GetCurrentActiveEventId(behaviourType);
            events.RegisterPassiveEventStartEvent(OnEventStart);
            events.RegisterPassiveEventEndEvent(OnEventEnd);
        }

        if (eventID != -1)
        {
            ShowIcon();
        }
    }

    public override void Destroy()
    {
        AreaManager.Current?.DeregisterOnCellHeal(OnCellHeal);
        AreaManager.Current?.DeregisterAreaUnlockEvent(OnAreaUnlock);
        PassiveEventManager.Current?.RemovePassiveEventStartEvent(OnEventStart);
        PassiveEventManager.Current?.RemovePassiveEventEndEvent(OnEventEnd);
    }

    public virtual void OnEventStart(EventBehaviourType behaviourType, int eventID)
    {
        if (behaviourType == this.behaviourType)
        {
            this.eventID = eventID;
            ShowIcon();
        }
    }

    public virtual void OnEventEnd(EventBehaviourType behaviourType, int eventID)
    {
        if (behaviourType == this.behaviourType && eventID == this.eventID)
        {
            HideIcon();
        }
    }

    public override void ShowIcon()
    {
        if (item.MyCell.IsBlock)
        {
            return;
        }

        if (PassiveEventManager.Current is { } events)
        {
            icon.Sprite = events.GetEventNotificationIcon(eventID);
        }

        base.ShowIcon();
    }

    public virtual void OnCellHeal()
    {
        if (PassiveEventManager.Current?.IsEventActive(eventID) == true)
        {
            ShowIcon();
        }
    }

    public void OnAreaUnlock(int areaId) => OnBoardOpened();

    public void OnCellHeal(int AreaId, int cellId) => OnBoardOpened();

    private void OnBoardOpened()
    {
        if (!item.MyCell.IsBlock)
        {
            OnCellHeal();
        }
    }
}

/// <summary>A building under construction earns a builder event's points when it is finished.</summary>
public sealed class TimerItemPassiveEventNotification() : BasePassiveEventNotification<TimerItem>(EventBehaviourType.BuilderUseEvent)
{
    public override void Init(BaseItem item)
    {
        base.Init(item);
        if (this.item.IsItemReady)
        {
            HideIcon();
        }
        else
        {
            this.item.RegisterOnItemReady(HideIcon);
        }
    }

    public override void Destroy()
    {
        item.DergisterOnItemReady(HideIcon);
        base.Destroy();
    }

    public override void ShowIcon()
    {
        if (!item.IsItemReady)
        {
            base.ShowIcon();
        }
    }
}

/// <summary>A castle with every piece in earns a builder event's points when its construction ends.</summary>
public sealed class CastleBeautyPassiveEventNotification() : BasePassiveEventNotification<CastleBeauty>(EventBehaviourType.BuilderUseEvent)
{
    public override void Init(BaseItem item)
    {
        base.Init(item);
        this.item.RegisterOnItemReady(HideIcon);
    }

    public override void Destroy()
    {
        item.DergisterOnItemReady(HideIcon);
        base.Destroy();
    }

    public override void ShowIcon()
    {
        if (!item.IsFirstTimeConstructed() && item.IsCastleReadyForBuild())
        {
            base.ShowIcon();
        }
    }
}

/// <summary>A crop bag earns a chest event's points when it is opened.</summary>
public sealed class CropBagPassiveEventNotification() : BasePassiveEventNotification<CropBagItem>(EventBehaviourType.OpenOrMergeChest);

/// <summary>A chest earns a chest event's points when it is opened.</summary>
public sealed class ChestPassiveEventNotification() : BasePassiveEventNotification<ChestItem>(EventBehaviourType.OpenOrMergeChest);
