using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>How often the valley's ad pixies come, and how many of their videos a visit and a day allow.</summary>
public sealed class MetaAdPixiRemoteDataConfig : AdPixiLimits
{
    public const string File = "valley/pixies.json";

    public MetaAdPixiRemoteDataConfig() => (maxAdPixiPerSession, maxAdPixiPerDay) = (4, 4);

    /// <summary>The first wait after the valley opens, in whole seconds from the first bound up to but not including the second.</summary>
    public int minWaitInSecondForFirstPixi;
    public int maxWaitInSecondForFirstPixi = 30;

    /// <summary>The seconds between later looks for room for a pixie.</summary>
    public int newPixiSpawnTime = 60;

    /// <summary>The chain offered beside the animals, at its first level.</summary>
    public int fixRewardItemId = ItemIDConstant.Coin;

    public static MetaAdPixiRemoteDataConfig Read() => ContentFiles.Read<MetaAdPixiRemoteDataConfig>(File);
}
