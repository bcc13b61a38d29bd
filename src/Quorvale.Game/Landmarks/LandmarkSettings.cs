namespace Quorvale.Game.Landmarks;

/// <summary>Which landmarks the island has, and what belongs to each castle.</summary>
public sealed class LandmarkSettings
{
    public const string File = "maps/landmarks.json";

    public bool createCastle;
    public bool createMine;

    /// <summary>Piece chain to chest chain.</summary>
    public Dictionary<int, int> castleChestMapping = [];

    /// <summary>Piece chain to planter chain.</summary>
    public Dictionary<int, int> castlePlanterMapping = [];

    /// <summary>Castle id to mine id.</summary>
    public Dictionary<int, int> castleMineMapping = [];

    public static LandmarkSettings Read() => ContentFiles.Read<LandmarkSettings>(File);
}
