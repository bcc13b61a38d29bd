namespace Quorvale.Game.Goals;

/// <summary>An item to be put on a cell.</summary>
/// <param name="elseCellIds">
/// Cells of the same area on which the item stands instead, the first of them that is free and on which it hides no figure,
/// or else the first such under a small item that the player left, which moves aside, where on its own cell it would stand
/// in front of a figure and hide it, as a field that the player merged off the hand's cell. The step's locks follow it
/// there; its hand and its picks name these cells' squares after its own.
/// </param>
public sealed record CreateItemConfig(int areaId, int cellId, int itemId, int itemLevel, List<int>? elseCellIds = null);
