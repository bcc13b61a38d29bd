using Quorvale.Game.Board;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Events;

/// <summary>
/// The badge of a tournament over an item whose deeds earn its points, while a tournament of its kind is set up. It
/// never stands over a blocked cell, and comes when that very cell heals.
/// </summary>
public abstract class BaseLeaderBoardEventNotification<T> : BaseNotification
    where T : BaseItem
{
    protected BaseLeaderBoardEventNotification(LeaderBoardEventType leaderBoardEventType)
    {
        this.leaderBoardEventType = leaderBoardEventType;
        notificationObject = MapSign("icons/badge-tournament", Tone.Violet, 50).Named("TournamentBadge").Placed(ItemSpots.LeftBadge).Inactive();
    }

    /// <summary>The kind of tournament whose points the item earns.</summary>
    public readonly LeaderBoardEventType leaderBoardEventType;

    public bool IsShown => notificationObject?.IsActiveSelf ?? false;

    protected T Item { get; private set; } = null!;

    public override void Init(BaseItem item)
    {
        Item = (T)item;
        if (Item.MyCell.IsBlock)
        {
            HideIcon();
        }
        else
        {
            ShowIcon();
        }

        ListenToItem(true);
        LeaderBoardManager.Current?.RegisterEventStartAction(OnEventStart);
        LeaderBoardManager.Current?.RegisterEventEndAction(OnEventEnd);
        AreaManager.Current?.RegisterOnCellHeal(OnItemCellHeal);
    }

    public override void Destroy()
    {
        ListenToItem(false);
        LeaderBoardManager.Current?.DeregisterEventStartAction(OnEventStart);
        LeaderBoardManager.Current?.DeregisterEventEndAction(OnEventEnd);
        AreaManager.Current?.DeregisterOnCellHeal(OnItemCellHeal);
    }

    /// <summary>Shows the badge while the kind's rule holds, and hides it otherwise.</summary>
    public sealed override void ShowIcon()
    {
        if (LeaderBoardManager.Current?.IsEventRunning(leaderBoardEventType) == true && !Item.MyCell.IsBlock && IsEarning)
        {
            base.ShowIcon();
        }
        else
        {
            HideIcon();
        }
    }

    public void OnEventStart(LeaderBoardEventType type)
    {
        if (type == leaderBoardEventType)
        {
            ShowIcon();
        }
        else
        {
            HideIcon();
        }
    }

    public void OnEventEnd(LeaderBoardEventType type)
    {
        if (type == leaderBoardEventType)
        {
            HideIcon();
        }
    }

    public void OnItemCellHeal(int areaid, int cellid)
    {
        if (Item.MyCell.myArea.AreaId == areaid && Item.MyCell.CellId == cellid)
        {
            ShowIcon();
        }
    }

    /// <summary>Whether the item can still earn the tournament's points.</summary>
    protected abstract bool IsEarning { get; }

    /// <summary>A kind whose item says when it stops earning listens to it here.</summary>
    protected virtual void ListenToItem(bool listen)
    {
    }
}

/// <summary>A building under construction, during a builder tournament.</summary>
public sealed class TimerItemLeaderBoardEventNotification() : BaseLeaderBoardEventNotification<TimerItem>(LeaderBoardEventType.UseBuilder)
{
    protected override bool IsEarning => !Item.IsItemReady;

    public void OnItemReady() => HideIcon();

    protected override void ListenToItem(bool listen)
    {
        if (listen)
        {
            Item.RegisterOnItemReady(OnItemReady);
        }
        else
        {
            Item.DergisterOnItemReady(OnItemReady);
        }
    }
}

/// <summary>A castle with every piece in and not yet built, during a builder tournament.</summary>
public sealed class CastleItemLeaderBoardEventNotification() : BaseLeaderBoardEventNotification<CastleBeauty>(LeaderBoardEventType.UseBuilder)
{
    protected override bool IsEarning => Item.IsCastleReadyForBuild() && !Item.IsFirstTimeConstructed();

    public void OnCastleBuild() => HideIcon();

    protected override void ListenToItem(bool listen)
    {
        if (listen)
        {
            Item.RegisterOnItemReady(OnCastleBuild);
        }
        else
        {
            Item.DergisterOnItemReady(OnCastleBuild);
        }
    }
}

/// <summary>A resource, during a digging tournament.</summary>
public sealed class ResourceItemLeaderBoardEventNotification() : BaseLeaderBoardEventNotification<ResoureceItem>(LeaderBoardEventType.DigResource)
{
    protected override bool IsEarning => Item.IsAlive();
}

/// <summary>A static map item, during a digging tournament.</summary>
public sealed class MapStaticItemLeaderBoardEventNotification() : BaseLeaderBoardEventNotification<MapStaticItem>(LeaderBoardEventType.DigResource)
{
    protected override bool IsEarning => Item.IsAlive();
}
