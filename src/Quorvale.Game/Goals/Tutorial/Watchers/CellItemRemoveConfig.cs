using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>An item that a step waits to see gone from its cell.</summary>
public sealed record CellItemRemoveConfig(GridPoint? cell, int itemId, int level);
