namespace Quorvale.Game.Shop;

/// <summary>The main map's pixies and the crops that they bring, as content describes them. Levels are stored levels.</summary>
public sealed class PixiSettings
{
    public const string File = "shops/pixies.json";

    public int pixiUnlockLevel;

    /// <summary>The crop chain that opens at each level.</summary>
    public OrderedDictionary<int, int> cropIdLevelMapping = [];

    /// <summary>What a crop item of each level counts for when the pool weighs up the board.</summary>
    public Dictionary<int, int> cropPoolMultiPlier = [];

    /// <summary>The least number of entries in a new pool for each open crop.</summary>
    public int numberOfPoolObjects = 1;
    public PixiData pixiData = new();

    /// <summary>
    /// The most pixies on the map. While the map holds them, a release waits; while it holds them with those that the releases
    /// under way still bring, the wait for the next release stands still.
    /// </summary>
    public int maxNumberOfPixis;

    /// <summary>The most pixies that cross the view, or fly towards it, at once: the rest of a release waits for them to cross.</summary>
    public int mostInView = 3;
    public int minAdPixiCount = 1;
    public int maxAdPixiCount = 1;
    public List<RewardData> adPixiRewardDatas = [];

    public static PixiSettings Read() => ContentFiles.Read<PixiSettings>(File);
}
