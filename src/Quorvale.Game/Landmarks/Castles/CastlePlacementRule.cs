namespace Quorvale.Game.Landmarks;

/// <summary>How a dragged castle is put down.</summary>
public sealed class CastlePlacementRule : MultiCellPlacementRule<BaseCastle>;
