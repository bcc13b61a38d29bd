using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Board;

/// <summary>
/// What differs between the maps that share the board. Each map scene makes one, first of its objects, and the shared code asks it
/// rather than which map is open or which managers are alive.
/// </summary>
public abstract class MapContext : Manager<MapContext>
{
    /// <summary>Whose rewards this map places. None on an event map, which keeps every reward for the other maps.</summary>
    public abstract GameType? GameType { get; }

    /// <summary>Whether the open map is the island, whose HUD holds the events' buttons and whose rewards the roads pay.</summary>
    public static bool IsIslandOpen => Current?.GameType == Board.GameType.MainGame;

    public abstract IMapRecords Records { get; }

    /// <summary>Where the items of this map are entered as they are found.</summary>
    public abstract IDiscoveryBook? Book { get; }

    public abstract IRewardBubbles? Bubbles { get; }

    public abstract ITutorialManager? Tutorial { get; }

    /// <summary>The map's quests, if it has any.</summary>
    public virtual IQuestManager? Quests => null;

    /// <summary>The store beside the board that items are dropped into, on a map that has one.</summary>
    public virtual IItemStorage? Storage => null;

    /// <summary>The buttons around the map, once its views are up.</summary>
    public virtual BaseMainView? Hud => null;

    /// <summary>The badges that this map's own features put on an item as it is made.</summary>
    public virtual IEnumerable<BaseNotification> BadgesFor(BaseItem item) => [];

    /// <summary>What merges on this map earn; none where they earn nothing.</summary>
    public abstract XP? Experience { get; }

    /// <summary>The running event that items made here earn points for, if any.</summary>
    public abstract IEventPointIntake? EventPoints { get; }

    /// <summary>
    /// Whether the map has a start sequence of its own, which loads the board and lifts the loading view when the rest is ready.
    /// A map without one loads its board as soon as it is alive.
    /// </summary>
    public virtual bool HasStartSequence => false;

    /// <summary>Whether the map's board is there and the map can be played. A map with a start sequence says when that is done.</summary>
    public virtual bool IsReady => AreaManager.Current is not null;

    /// <summary>Notes in the log how long a start or a trip took, once the map that it opens can be played and has been drawn.</summary>
    /// <param name="what">What opened the map, as the log should say it.</param>
    /// <param name="started">When it began, in <see cref="Time.ClockElapsed"/>.</param>
    public static IEnumerator<Wait> ReportWhenReady(string what, double started)
    {
        while (Current is not { IsReady: true })
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.EndOfFrame;
        Log.Info($"{what}: the map is ready {(Time.ClockElapsed - started) * 1000:0} ms after it began");
    }
}
