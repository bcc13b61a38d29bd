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

    public static readonly DriverOptions Monday = new() { StartTime = new DateTime(2030, 6, 10, 12, 0, 0) };

    public static bool IsOpen => MapContext.Current is EventMapContext && AreaManager.Current is not null && GameDriver.IsLoadingDone;

    /// <summary>A player at level 10 on the island, who travels to the event's map.</summary>
    public static GameDriver Travel(DriverOptions? options = null)
    {
        var game = GameDriver.Start(Saves.AtLevel(10), options ?? Monday);
        game.Settle();
        game.CloseViews();
        ActiveEventManager.Instance.LoadActiveEventScene(Key);
        game.RunUntil(() => IsOpen);
        game.Settle();
        return game;
    }
}
