namespace Quorvale.Game.Goals;

/// <summary>An item to be put on a cell.</summary>
public sealed record CreateItemConfig(int areaId, int cellId, int itemId, int itemLevel);
