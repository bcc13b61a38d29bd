using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// A square of an event map under fog that clovers lift, as on the island. Its record is the event's, which the map's
/// context hands to the board.
/// </summary>
public sealed class EventHealingCell : Cell
{
    /// <summary>Shows its item under the fog.</summary>
    public bool canShowItem { get; init; } = true;

    public static EventHealingCell From(CellPlan plan, bool canShowItem) => Configured(new EventHealingCell { canShowItem = canShowItem }, plan);

    public override bool GetCanShowItem() => canShowItem;

    protected override bool SkipsLoad => canShowItem ? HasItem : IsBlock;
}
