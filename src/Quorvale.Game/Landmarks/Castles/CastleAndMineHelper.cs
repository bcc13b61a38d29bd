namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the registry of castles and mines.
public sealed class CastleAndMineHelper : SerializedManager<CastleAndMineHelper>;
