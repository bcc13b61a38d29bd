using Quorvale.Game.Goals;

namespace Quorvale.Game.EventMap;

/// <summary>The step action "eventArrowOnMap": an arrow over a point of the event map, until a removal leaves a cell without its item.</summary>
[JsonKind("eventArrowOnMap")]
public sealed class ActiveEventCellPointer : CellPointer;
