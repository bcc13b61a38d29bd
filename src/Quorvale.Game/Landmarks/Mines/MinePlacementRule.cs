namespace Quorvale.Game.Landmarks;

/// <summary>How the dragged mine building is put down.</summary>
public sealed class MinePlacementRule : MultiCellPlacementRule<BaseMine>;
