using Quorvale.Game.Board;
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>
/// Ember Isle's week that begins on Monday 10 June 2030, played on its own map. On that Monday at noon it runs, and
/// Glowcap Hollow's week before it is over.
/// </summary>
public static class EmberIsle
{
    public const string Scene = "EmberIsle";
    public const string Key = "Event_20300610";

    public const int Vent = 300;
    public const int Kiln = 301;
    public const int Chest = 302;
    public const int Stone = 303;
    public const int Pottery = 304;
    public const int Rock = 305;

    /// <summary>The first area's lava rock, with four shut cells behind it, a pinch pot and a chest among them.</summary>
    public static readonly GridPoint FirstRock = (6, -3);

    public static readonly GridPoint[] BehindFirstRock = [(7, -3), (6, -4), (7, -4), (6, -5), (7, -5)];

    public static readonly DriverOptions Monday = new() { StartTime = new DateTime(2030, 6, 10, 12, 0, 0) };

    public static bool IsOpen => MapContext.Current is EventMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    /// <summary>A player at level 10 on the island, who travels to the event's map.</summary>
    /// <param name="withTutorial">Whether the event's tutorial is still to come; otherwise it was played, and holds nothing back.</param>
    public static GameDriver Travel(DriverOptions? options = null, Save? more = null, bool withTutorial = false)
    {
        var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(10)(store);
            if (!withTutorial)
            {
                store.SetInt(Key + ActiveEventTutorialManager.IsTutorialPlayedKey, 1);
            }

            more?.Invoke(store);
        }, options ?? Monday);
        game.Settle();
        game.CloseViews();
        ActiveEventManager.Instance.LoadActiveEventScene(Key);
        game.RunUntil(() => IsOpen);
        game.Settle();
        return game;
    }
}
