using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;

namespace Quorvale.Game.Tests.Meta;

/// <summary>The shipped valley, and the squares of it that the tests use.</summary>
public static class Valley
{
    public static readonly GridPoint[] Bunnies = [(1, 4), (2, 4), (1, 2)];
    public static readonly GridPoint Gap = (1, 3);

    /// <summary>Under the fog that the first key lifts, with a duckling on it.</summary>
    public static readonly GridPoint FirstFog = (4, 1);

    /// <summary>Under the fog that the second key lifts, with a gem on it.</summary>
    public static readonly GridPoint SecondFog = (3, 0);

    /// <summary>A square of the area that opens at level 3.</summary>
    public static readonly GridPoint Meadow = (7, 4);

    public static bool IsOpen => MapContext.Current is MetaMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    /// <summary>A player in the valley, with the island's tutorial and the valley's behind them.</summary>
    public static Save At(Save? more = null) => store =>
    {
        Saves.AfterTutorial(store);
        store.SetInt("MetaIsTutorialPlayed", 1);
        store.SetString("LastLoadedSceneName", BuildInSceneName.META_GAMEPLAY_SCENE);
        more?.Invoke(store);
    };

    public static GameDriver Start(Save? more = null, DriverOptions? options = null)
    {
        var game = GameDriver.Start(At(more), (options ?? new DriverOptions()) with { WaitsForMap = false });
        game.RunUntil(() => IsOpen);
        return game;
    }
}
