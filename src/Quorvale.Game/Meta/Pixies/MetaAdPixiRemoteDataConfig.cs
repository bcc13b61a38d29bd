using Quorvale.Game.Board;
using Quorvale.Game.Content;

namespace Quorvale.Game.Meta;

/// <summary>How often the valley's ad pixies come, and how many of their videos a visit and a day allow.</summary>
public sealed class MetaAdPixiRemoteDataConfig
{
    public const string File = "valley/pixies.json";

    public int maxAdPixiPerSession = 4;
    public int maxAdPixiPerDay = 4;

    /// <summary>The length of the daily window, in hours.</summary>
    public int resetHourForAdPixi = 24;

    /// <summary>Pixies in a wave, from the first bound up to but not including the second; equal bounds give the bound.</summary>
    public int minAdPixiCount = 1;
    public int maxAdPixiCount = 1;

    /// <summary>The first wait after the valley opens, in whole seconds from the first bound up to but not including the second.</summary>
    public int minWaitInSecondForFirstPixi;
    public int maxWaitInSecondForFirstPixi = 30;

    /// <summary>The seconds between later looks for room for a pixie.</summary>
    public int newPixiSpawnTime = 60;

    /// <summary>The chain offered beside the animals, at its first level.</summary>
    public int fixRewardItemId = ItemIDConstant.Coin;

    public static MetaAdPixiRemoteDataConfig Read() => ContentFiles.Read<MetaAdPixiRemoteDataConfig>(File);
}
