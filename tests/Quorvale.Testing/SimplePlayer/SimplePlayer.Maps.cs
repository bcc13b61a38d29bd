using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;

namespace Quorvale.Testing;

// The maps beside the island: the way there and back through the travel view, and plain play there by each map's own player.
public sealed partial class SimplePlayer
{
    private const int MostTravelTries = 5;

    private static readonly TimeSpan MostMapPlay = TimeSpan.FromDays(7);

    /// <summary>Goes to a map through the HUD's travel button and the map's "Go", and waits until that map takes input.</summary>
    /// <returns>Whether the player got there: the entry may be locked, or not in the list.</returns>
    public bool TravelTo(string scene)
    {
        for (var tries = 0; tries < MostTravelTries && SceneManager.CurrentScene != scene; tries++)
        {
            // A pop-up held back for gains in flight may open over the HUD at any moment, and while a view opens, input is
            // off; the list is built once the travel view has opened.
            CloseMapDialogs();
            game.Settle();
            if (!game.IsOpen<TravelView>() && !hand.Press("Travel"))
            {
                hand.Pause();
                continue;
            }

            hand.Pause();
            game.Settle();
            if (!game.IsOpen<TravelView>())
            {
                continue;
            }

            if (game.View<TravelView>().Slots.FirstOrDefault(slot => slot.SceneName == scene) is not { IsUnlocked: true } slot)
            {
                hand.Press("Close");
                return false;
            }

            if (!hand.ScrollAndPress(slot.GoButton))
            {
                Trace?.Invoke($"{Time.Now:dd HH:mm:ss} could not reach Go, under {UiEvents.TopHit(game.PointOf(slot.GoButton))?.Object.Path}");
                hand.Pause();
                continue;
            }

            game.RunUntil(() => SceneManager.CurrentScene == scene && GameDriver.IsLoadingDone && AreaManager.Current is not null, 60);
            hand.Pause();
        }

        Trace?.Invoke($"{Time.Now:dd HH:mm:ss} travelled to {SceneManager.CurrentScene}");
        return SceneManager.CurrentScene == scene;
    }

    /// <summary>Plays a map that is not the island with that map's own player, until done; fails when it is not done in a week.</summary>
    public void PlayMapUntil(Func<bool> isDone)
    {
        MapPlayer player = SceneManager.CurrentScene == BuildInSceneName.META_GAMEPLAY_SCENE
            ? new ValleyPlayer(game) { Trace = Trace }
            : new EventPlayer(game, ActiveEventDataManager.Instance.DataSaveKey) { Trace = Trace };
        player.PlayUntil(isDone, MostMapPlay);
        if (!isDone())
        {
            throw Stuck($"Not done in {MostMapPlay.TotalDays} days on {SceneManager.CurrentScene}");
        }
    }

    private void CloseMapDialogs() =>
        hand.CloseDialogs(() => ITutorialManager.OfMap is { IsTutorialRunning: true }, Stuck, "Skip", "Claim", "Cancel", "Close");
}
