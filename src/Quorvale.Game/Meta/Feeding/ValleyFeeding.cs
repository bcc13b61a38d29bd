namespace Quorvale.Game.Meta;

/// <summary>How the valley's animals are fed: the basket's item, the chest that feeding earns, and what one tap gathers.</summary>
public sealed class ValleyFeeding
{
    public const string File = "valley/feeding.json";

    public int feedItemId;
    public int feedItemLevel;
    public int rewardItemId;
    public int rewardItemLevel;

    /// <summary>Points per chest after the first, which takes 6.</summary>
    public int maxPoint = MetaFeedManager.FirstChestPoints;

    public int waitTimeForCheckFeeding = 5;

    /// <summary>The chains whose first level a tap on one of them gathers from the whole board, in order.</summary>
    public List<int> collectAll = [];

    public static ValleyFeeding Read() => ContentFiles.Read<ValleyFeeding>(File);

    public MetaFeedManager CreateManager() => new()
    {
        FeedItemId = feedItemId,
        feedItemLevel = feedItemLevel,
        rewardItemId = rewardItemId,
        rewardItemLevel = rewardItemLevel,
        maxPoint = maxPoint,
        WaitTimeForCheckFeeding = waitTimeForCheckFeeding,
    };
}
