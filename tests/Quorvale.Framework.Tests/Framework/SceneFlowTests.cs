/*
 * Checks what scene changes, fetched content, timed callbacks and pooled objects leave behind once
 * frames have passed. The tests share the inherited game, whose clock moves only as they step or
 * run it: they make a request, advance the frames and then count answers or look at what is loaded
 * and alive.
 */
using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Framework;

public sealed class SceneFlowTests : AfterOpeningTest
{
    [Fact]
    public void A_restart_unloads_the_map_that_is_really_open_and_stops_the_timed_callbacks()
    {
        var (oldMap, hasFired) = (GameplayUIManager.Instance, false);
        RoutineRunner.instance.Wait(2, () => hasFired = true);
        // The name matches no loaded scene, so a restart that trusted it would leave the old map
        // loaded.
        SceneManager.CurrentScene = "A map that an import named";

        SceneManager.Instance.RestartGame();
        // The second request comes before any frame has passed, and the two together must still
        // leave just one map.
        SceneManager.Instance.RestartGame();
        game.AwaitRestart();
        // Runs as long as the callback's wait, so one that outlived the restart would have fired
        // by now.
        game.Run(2);

        Assert.Equal(["Intro", "GamePlay"], SceneLoader.Loaded.Select(scene => scene.Name));
        Assert.False(oldMap.IsAlive());
        Assert.False(hasFired);
    }

    [Fact]
    public void The_loading_view_lifts_a_second_of_the_clock_after_travel_asks_though_building_the_map_took_most_of_it()
    {
        var view = GlobalUIManager.Instance.GetView<LoadingView>();
        ActiveEventHelper.Instance.Travel(BuildInSceneName.META_GAMEPLAY_SCENE, null);
        game.RunUntil(() => SceneLoader.IsLoaded(BuildInSceneName.META_GAMEPLAY_SCENE));

        // The frame after the build is as long as building and first drawing a map take in a window.
        game.Step(frameSeconds: 0.8f);
        Assert.True(view.IsActive);
        // With the long frame this makes 0.8 + 0.3 = 1.1 seconds, just past the second that the
        // view stays up.
        game.Run(0.3);
        Assert.False(view.IsActive);
    }

    [Fact]
    public void Loading_a_fetched_scene_twice_and_unloading_it_twice_answers_every_caller()
    {
        var answers = 0;
        SceneLoader.Define("Other", () => []);
        RemoteContentManager.LoadScene("Other", () => answers++);
        // Asked again before the first load has had a frame to finish: the scene must load once,
        // yet both callers are answered.
        RemoteContentManager.LoadScene("Other", () => answers++);
        game.Step(3);
        Assert.Single(SceneLoader.Loaded, scene => scene.Name == "Other");

        RemoteContentManager.UnloadScene("Other", () => answers++);
        RemoteContentManager.UnloadScene("Other", () => answers++);
        game.Step(3);

        Assert.Equal(4, answers);
    }

    [Fact]
    public void An_asset_is_answered_with_its_content_or_with_nothing_for_a_key_without_content()
    {
        var (missing, present) = ((IAPViewData?)null, (IAPViewData?)null);
        // The count tells an answer of null from no answer at all, as both leave the variable
        // null.
        var answers = 0;
        var handles = new[]
        {
            RemoteContentManager.LoadAssetAsync<IAPViewData>("no such asset", asset => (missing, answers) = (asset, answers + 1)),
            RemoteContentManager.LoadAssetAsync<IAPViewData>("IAPView", asset => (present, answers) = (asset, answers + 1)),
        };
        game.Step(3);

        Assert.Equal(2, answers);
        Assert.Null(missing);
        Assert.NotEmpty(present!.iAPOfferViews);
        Array.ForEach(handles, RemoteContentManager.UnloadAsset);
        game.Step();
    }

    /// <summary>
    /// The rows fit a check once a second: an end 0.5 ahead is seen at 1 and fires at 2, one 2.5
    /// ahead is seen at 3 and fires at 4, and one already reached fires at once.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 2)]
    [InlineData(2.5, 4)]
    public void A_wait_for_an_end_time_fires_on_the_tick_after_the_one_that_saw_it_pass(double secondsAhead, int expectedSeconds)
    {
        var (start, hasFired) = (Time.Elapsed, false);

        RoutineRunner.instance.WaitAndInvoke(Time.Now.AddSeconds(secondsAhead), () => hasFired = true);
        game.RunUntil(() => hasFired);

        Assert.Equal(expectedSeconds, Time.Elapsed - start, tolerance: 0.05);
    }

    [Fact]
    public void A_pool_reuses_its_idle_copies_and_destroys_strangers()
    {
        var template = new Template<SceneObject>(() => new SceneObject("spark"));
        // Spawned before the pool exists, so the pool does not know it and recycling destroys it.
        var stranger = template.Spawn();
        template.CreatePool(1);
        var copy = template.Spawn();

        copy.Recycle();
        stranger.Recycle();
        game.Step();

        Assert.Same(copy, template.Spawn());
        // The only idle copy is out again, so this spawn makes a new one, and the count is 2
        // without the stranger.
        Assert.NotSame(copy, template.Spawn());
        Assert.Equal(2, template.CountSpawned());
        Assert.False(stranger.IsAlive());
    }
}
