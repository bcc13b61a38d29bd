/*
 * Passes what happens on the board to the event managers that are current at that moment; a
 * manager that is absent is skipped, so callers need no check of their own.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Events;

namespace Quorvale.Game.Producers;

/// <summary>Tells the passive events and the tournaments of a deed on the board.</summary>
public static class EventDeeds
{
    public static void ReportItem(BaseItem item, EventBehaviourType deed)
    {
        // Id, level and cell are read at the call, so a report made after they change carries the
        // new values.
        PassiveEventManager.Current?.UpdateEventPoint(item.MyItemID, item.Level, item.MyCell, [deed]);
        LeaderBoardManager.Current?.UpdateEventPoint(item.MyItemID, item.Level, item.MyCell, [deed]);
    }

    public static void ReportDig(int energy, BaseCell cell)
    {
        ReportDigToTournaments(energy, cell);
        ReportDigToPassiveEvents(energy, cell);
    }

    public static void ReportDigToTournaments(int energy, BaseCell cell) =>
        LeaderBoardManager.Current?.UpdateEventPoint(energy, cell, [EventBehaviourType.DigResourceEvent]);

    public static void ReportDigToPassiveEvents(int energy, BaseCell cell) =>
        PassiveEventManager.Current?.UpdateEventPoint(energy, cell, [EventBehaviourType.DigResourceEvent]);
}
