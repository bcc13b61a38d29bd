namespace Quorvale.Game.Meta;

/// <summary>Feeding's record: the points toward the next chest, and the chests earned and not yet handed out.</summary>
public sealed class MetaFeedSystemSaveConfig
{
    public int currentPoint;
    public int rewardCount;
}
