using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;

namespace Quorvale.Benchmarks;

/// <summary>
/// A player who has been to every map: the island at the level that opens the valley, the valley and the event that runs
/// today, each with all its areas open and every free cell taken. The save is made on the real clock, so that the built game
/// finds the same event running. The places of the buttons that travel are read from the game's own layout on the way.
/// </summary>
internal sealed class AllMaps : IDisposable
{
    /// <summary>The stored level at which the island's travel view opens the valley.</summary>
    private const int TravelLevel = 11;

    private AllMaps(GameDriver game, string eventScene) => (Game, EventScene) = (game, eventScene);

    public GameDriver Game { get; }

    public string EventScene { get; }

    /// <summary>Where the HUD's travel button is on each map, and each slot's "Go" in the travel view on each map.</summary>
    public Dictionary<(string From, string To), Vector2> Go { get; } = [];

    public Dictionary<string, Vector2> TravelButton { get; } = [];

    /// <summary>The map that the save ends on, and so the one that the game starts on.</summary>
    public enum Stop
    {
        Island,
        Valley,
        Event,
    }

    public static string Island => BuildInSceneName.GAMEPLAY_SCENE;

    public static string Valley => BuildInSceneName.META_GAMEPLAY_SCENE;

    /// <summary>Makes the save and leaves the driver on the map named, quit, so that the built game can start on it.</summary>
    public static AllMaps Make(Stop endOn)
    {
        var now = DateTime.UtcNow;
        var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(TravelLevel)(store);
            store.SetInt("MetaIsTutorialPlayed", 1);
        }, new DriverOptions { StartTime = new DateTime(now.Year, now.Month, now.Day, now.Hour, now.Minute, now.Second) });
        game.CloseViews();
        var running = ActiveEventManager.Instance.activeEvents.Values.FirstOrDefault(activeEvent => activeEvent.EventData.IsEventActive())
            ?? throw new InvalidOperationException("No event runs today.");
        game.Services.Preferences.SetInt(running.eventRemoteAssentData.dataSaveKey + ActiveEventTutorialManager.IsTutorialPlayedKey, 1);
        var maps = new AllMaps(game, running.eventRemoteAssentData.sceneName);
        Fill(game);
        foreach (var (from, to) in new[] { (Island, Valley), (Valley, Island), (Island, maps.EventScene), (maps.EventScene, Island) })
        {
            maps.TravelFromTo(from, to);
            if (!maps.TravelButton.ContainsKey(to))
            {
                Fill(game);
            }
        }

        if (endOn != Stop.Island)
        {
            maps.TravelFromTo(Island, endOn == Stop.Valley ? Valley : maps.EventScene);
        }

        game.Quit();
        return maps;
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Opens every area and stands the map's two commonest items on every free cell, as the island's budget does.</summary>
    private static void Fill(GameDriver game)
    {
        game.OpenAllAreas();
        foreach (var cell in game.Board.GetUnlockCell())
        {
            game.SetFog(cell.Point, 0);
        }

        game.Run(1);
        var common = game.Board.GetAllItems().Where(item => item.CanMoveItem() && item.CanMergeItem())
            .CountBy(item => (item.MyItemID, item.Level)).OrderByDescending(kind => kind.Value).Take(2).Select(kind => kind.Key).ToList();
        foreach (var (index, cell) in game.Board.GetUnlockCell().Where(cell => !cell.HasItem).Index())
        {
            var (itemId, level) = common[index % common.Count];
            cell.CreateObject(level, itemId, null, null, 0, false);
        }

        game.Run(1);
        game.CloseViews();
    }

    private void TravelFromTo(string from, string to)
    {
        var game = Game;
        game.CloseViews();
        var travel = game.ReachableButtons().FirstOrDefault(button => button.Object.Name == "Travel")
            ?? throw new InvalidOperationException($"No travel button on {from}.");
        TravelButton[from] = game.PointOf(travel);
        game.Click(travel);
        game.RunUntil(game.IsOpen<TravelView>);
        game.Settle();
        var slot = game.View<TravelView>().Slots.Single(slot => slot.SceneName == to);
        Go[(from, to)] = game.PointOf(slot.GoButton);
        game.Click(slot.GoButton);
        game.RunUntil(() => SceneManager.CurrentScene == to && GameDriver.IsMapReady, limitSeconds: 60);
        game.Settle();
    }
}
