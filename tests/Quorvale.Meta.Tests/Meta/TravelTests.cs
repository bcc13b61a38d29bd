/*
 * Takes the player between the island, the valley and an event map, and checks which scene,
 * context, music and travel slots result. Each test starts a GameDriver from a prepared save,
 * travels by a Go button or directly through ActiveEventHelper, and steps frames until the target
 * map is open. GameDriver.IsMapReady is awaited for the island and Valley.IsOpen for the valley.
 * The managers and the scene name are static and follow the current map, so they are read only
 * after such a wait.
 */
using System.Runtime.CompilerServices;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Meta;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Meta;

public sealed class TravelTests
{
    /// <summary>The stored level from which the island's travel entry to the valley opens.</summary>
    private const int TravelLevel = 11;

    [Fact]
    public void The_island_travels_to_the_valley_and_back_each_with_its_music_and_a_relaunch_opens_the_map_last_travelled_to()
    {
        using var game = GameDriver.Start(Saves.AtLevel(TravelLevel), new DriverOptions { WaitsForMap = false });
        game.RunUntil(() => GameDriver.IsMapReady);
        game.CloseViews();
        game.Click("Travel");
        game.RunUntil(game.IsOpen<TravelView>);
        game.AssertLooksRight("travel-from-island");
        // CanClick goes by the label alone and may find the valley's button, so the test fails
        // only if the island slot's own button is active as well: the map one stands on offers no
        // travel to itself.
        Assert.False(game.CanClick("Go") && TravelSlotOf(game, BuildInSceneName.GAMEPLAY_SCENE).GoButton.Object.IsActiveInHierarchy);

        game.Click(TravelSlotOf(game, BuildInSceneName.META_GAMEPLAY_SCENE).GoButton);
        game.RunUntil(() => Valley.IsOpen);
        Assert.Equal(BuildInSceneName.META_GAMEPLAY_SCENE, SceneManager.CurrentScene);
        // The exact list also proves that the island's scene is no longer loaded.
        Assert.Equal([BuildInSceneName.INTRO_SCENE, BuildInSceneName.META_GAMEPLAY_SCENE], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.Equal("valley-theme", SoundManager.Instance.ThemeName);

        // Nothing in the save is changed here, so the valley opens only because the travel itself
        // was recorded.
        game.Relaunch();
        game.RunUntil(() => Valley.IsOpen);
        game.Click("Travel");
        game.RunUntil(game.IsOpen<TravelView>);
        game.AssertLooksRight("travel-from-valley");
        game.Click(TravelSlotOf(game, BuildInSceneName.GAMEPLAY_SCENE).GoButton);
        game.RunUntil(() => GameDriver.IsMapReady);
        Assert.Equal(BuildInSceneName.GAMEPLAY_SCENE, SceneManager.CurrentScene);
        Assert.Equal("island-theme", SoundManager.Instance.ThemeName);
    }

    [Fact]
    public void A_map_left_behind_is_let_go_however_long_the_state_it_listened_to_lives_on()
    {
        using var game = GameDriver.Start(Saves.AtLevel(TravelLevel));
        var firstIsland = CurrentMapWeakly();

        // The route ends in the valley after a second visit to the island, so neither the current
        // map nor the one just left is the first island.
        foreach (var scene in new[] { BuildInSceneName.META_GAMEPLAY_SCENE, BuildInSceneName.GAMEPLAY_SCENE, BuildInSceneName.META_GAMEPLAY_SCENE })
        {
            ActiveEventHelper.Instance.Travel(scene, null);
            game.RunUntil(() => SceneManager.CurrentScene == scene && GameDriver.IsLoadingDone && AreaManager.Current is not null);
            game.Settle();
        }

        // The first pass queues objects that have finalizers, the wait lets those run, and the
        // second pass frees what they still held. Without it a dead map could look alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(firstIsland.IsAlive);
    }

    // Taken apart, so that no local of the test holds the map.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference CurrentMapWeakly() => new(MapContext.Current);

    /// <summary>
    /// Either level is enough by itself. Levels are stored from zero, so the valley's third level
    /// is the stored value 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(TravelLevel, 0, true)]
    [InlineData(0, 2, true)]
    public void The_valley_opens_at_the_islands_travel_level_or_the_valleys_own_third_level(int level, int valleyLevel, bool open)
    {
        using var game = GameDriver.Start(store =>
        {
            // AtLevel returns a function that writes the save, so it is called on the same store
            // before the valley's level is added.
            Saves.AtLevel(level)(store);
            store.SetInt("MetaLevel", valleyLevel);
        });
        game.CloseViews();
        Assert.Equal(open, game.CanClick("Travel"));

        // Opened directly, because the locked case has no Travel button to click.
        game.View<TravelView>().Show();
        game.RunUntil(game.IsOpen<TravelView>);
        var slot = TravelSlotOf(game, BuildInSceneName.META_GAMEPLAY_SCENE);
        Assert.Equal((open, open), (slot.GoButton.Object.IsActiveInHierarchy, slot.IsUnlocked));
    }

    [Fact]
    public void Content_that_cannot_be_had_shows_the_failure_and_leads_back_to_the_island()
    {
        using var content = new ContentCopy();
        // One asset key that does not exist makes the valley's content fail to load, while the
        // island's entry stays intact and can be returned to.
        content.Edit("maps/content-mapping.json", mapping =>
            mapping["remoteDataMapping"]![BuildInSceneName.META_GAMEPLAY_SCENE]!["remoteAssetKeys"]!.AsArray().Add("not-shipped"));
        using var game = GameDriver.Start(Saves.AtLevel(TravelLevel), content.Options);

        ActiveEventHelper.Instance.Travel(BuildInSceneName.META_GAMEPLAY_SCENE, null);
        game.RunUntil(() => game.Shows("Something went wrong"));
        game.AssertLooksRight("travel-failed");
        game.Click("OK");
        // The island may be ready while the message is still closing, so both are awaited.
        game.RunUntil(() => GameDriver.IsMapReady && !game.IsOpen<MessageView>());

        Assert.Equal(BuildInSceneName.GAMEPLAY_SCENE, SceneManager.CurrentScene);
        Assert.Contains(BuildInSceneName.GAMEPLAY_SCENE, SceneLoader.Loaded.Select(scene => scene.Name));
    }

    /// <summary>
    /// The frame counts cut the travel off at different depths of its loading.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(30)]
    public void A_travel_cut_short_by_a_kill_opens_one_whole_map(int frames)
    {
        using var game = GameDriver.Start(Saves.AtLevel(TravelLevel), new DriverOptions { WaitsForMap = false });
        game.RunUntil(() => GameDriver.IsMapReady);
        ActiveEventHelper.Instance.Travel(BuildInSceneName.META_GAMEPLAY_SCENE, null);
        game.Step(frames);

        game.Relaunch(changeSave: _ => { });
        // Which map opens depends on how far the travel had come, so either is accepted.
        game.RunUntil(() => GameDriver.IsMapReady || Valley.IsOpen);

        var maps = SceneLoader.Loaded.Select(scene => scene.Name).Where(name => name != BuildInSceneName.INTRO_SCENE).ToList();
        // Beside the intro exactly one scene may be loaded, and it must be the current one; two
        // maps or none would fail here.
        Assert.Equal([SceneManager.CurrentScene], maps);
        // The type test binds tighter than the comparison, so two truth values are compared: a
        // valley context must go with the valley's scene, and any other context with another
        // scene.
        Assert.True(MapContext.Current is MetaMapContext == (SceneManager.CurrentScene == BuildInSceneName.META_GAMEPLAY_SCENE));
    }

    /// <summary>
    /// Single throws if no slot, or more than one, leads to the scene.
    /// </summary>
    private static TravelSlot TravelSlotOf(GameDriver game, string scene) =>
        game.View<TravelView>().Slots.Single(slot => slot.SceneName == scene);
}

public sealed class ValleyEventTests
{
    [Fact]
    public void The_valley_sets_up_none_of_the_events_that_run_on_the_island_and_shows_no_event_button()
    {
        // A fixed clock keeps the result independent of the day on which the test runs.
        var sunday = new DriverOptions { StartTime = new DateTime(2030, 6, 9, 10, 0, 0), WaitsForMap = false };
        // Valley.At applies its extra change last, so level 10 overrides what the tutorial save
        // wrote before it.
        using var game = GameDriver.Start(Valley.At(store => Saves.AtLevel(10)(store)), sunday);
        game.RunUntil(() => Valley.IsOpen);
        game.Settle();

        Assert.Empty(ActiveEventManager.Instance.activeEvents);
        Assert.Empty(SceneLoader.FindAll<ActiveEventButton>());
    }

    [Fact]
    public void The_valleys_travel_list_leads_to_the_running_event_but_not_to_one_the_player_has_finished()
    {
        using var game = GameDriver.Start(Saves.OnValley(12), new DriverOptions { WaitsForMap = false });
        game.RunUntil(() => Valley.IsOpen);
        game.Settle();
        game.CloseViews();
        game.Click("Travel");
        game.RunUntil(game.IsOpen<TravelView>);
        game.AssertLooksRight("travel-events-from-valley");

        // An event's slot is found by its object's name, which is the event's own name, and not by
        // scene.
        var glowcap = game.View<TravelView>().Slots.Single(slot => slot.Object.Name == Saves.WednesdayEvent);
        Assert.True(glowcap.GoButton.Interactable);
        game.Click(glowcap.GoButton);
        game.RunUntil(() => SceneManager.CurrentScene == Saves.WednesdayEventMap && GameDriver.IsLoadingDone);

        // The travel has moved the player to the event's map, so the save is pointed back to the
        // valley as well as marking the event's reward road complete.
        game.Relaunch(changeSave: store =>
        {
            store.SetString(Saves.WednesdayEvent + ActiveEventRemoteAssetData.RewardRoadDataSuffix, SaveJson.Write(new ActiveEventRewardProgressData { isEventComplete = true }));
            store.SetString("LastLoadedSceneName", BuildInSceneName.META_GAMEPLAY_SCENE);
        });
        game.RunUntil(() => Valley.IsOpen);
        game.Settle();
        game.CloseViews();
        game.View<TravelView>().Show();
        game.RunUntil(game.IsOpen<TravelView>);
        Assert.DoesNotContain(game.View<TravelView>().Slots, slot => slot.Object.Name == Saves.WednesdayEvent);
    }
}
