/*
 * Pins down the order and timing of what happens to scene objects: coming alive, pausing, running
 * routines and tweens, changing parents and being destroyed. Most tests attach spies or plain
 * objects to the scene, step a known number of frames and compare what was recorded. The last two
 * turn to listener lists, which must stay correct while they are changed during a raise and when a
 * scene unloads.
 */
namespace Quorvale.Engine.Tests;

public sealed class LifecycleTests : EngineTest
{
    [Fact]
    public void A_scene_comes_alive_in_its_listed_order_before_anything_starts()
    {
        SceneLoader.Define("Map", () => [Spy("a").Containing(Spy("hidden").Inactive()), Spy("b")]);
        var load = SceneLoader.Load("Map");
        Assert.False(load.IsDone);

        Step();

        // Both spies are created and enabled before either starts. The inactive child gets no hook
        // at all.
        Assert.Equal(["a create", "a enable", "b create", "b enable", "a start", "b start"], Calls);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_reaches_objects_that_never_came_alive()
    {
        var hidden = Spy("hidden").Inactive();
        var parent = Root.AddChild(Spy("parent").Containing(hidden));
        Step();
        Calls.Clear();

        parent.Object.Destroy();
        // Destroy only marks the object; it lives on until the frame has run.
        Assert.True(parent.IsAlive());
        Step();

        // The hidden child was never created, so it hears no destroy, yet it must count as dead
        // afterwards.
        Assert.Equal(["parent disable", "parent destroy"], Calls);
        Assert.False(parent.IsAlive() || hidden.IsAlive());
    }

    [Fact]
    public void A_resume_is_never_reported_without_a_pause()
    {
        Root.AddChild(Spy("a"));
        // Drops the hooks that ran when the spy was added, leaving only pause reports to compare.
        Calls.Clear();

        // The first resume has no pause before it and the second pause repeats the first, so two
        // of the four calls go unreported.
        Array.ForEach([false, true, true, false], Stage.SetPaused);

        Assert.Equal(["a paused True", "a paused False"], Calls);
    }

    [Fact]
    public void Routines_die_with_their_object_and_a_failing_one_stops_no_other()
    {
        var (failing, hidden, healthy) = (Root.AddChild(Spy("a")), Root.AddChild(Spy("b")), Root.AddChild(Spy("c")));
        var fired = new List<string>();
        failing.After(1, () => throw new InvalidOperationException());
        hidden.After(1, () => fired.Add("hidden"));
        healthy.After(1, () => fired.Add("healthy"));
        hidden.SetActive(false);
        // Switching the object back on must not revive the routine that ended when it was switched
        // off.
        hidden.SetActive(true);

        // 59 frames fall just short of the one second delay, and the next frame reaches it.
        Step(59);
        Assert.Empty(fired);
        Step();

        Assert.Equal(["healthy"], fired);
        Assert.Single(Faults);
    }

    [Fact]
    public void The_later_of_two_tweens_wins_and_the_earlier_still_completes()
    {
        var item = Root.AddChild(new SceneObject("item"));
        var completed = false;
        item.MoveTo(Vector3.UnitX, 1).OnComplete(() => completed = true);
        Step(10);
        // Starts while the first tween is a sixth of the way through, and lasts only 6 frames.
        item.MoveTo(Vector3.UnitZ, 0.1f);

        // Runs past the end of both tweens. The first ends long after the second, so the item
        // would be pulled to UnitX if the earlier one still moved it.
        Step(60);

        AssertNear(Vector3.UnitZ, item.Position);
        Assert.True(completed);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose()
    {
        var area = Root.AddChild(new SceneObject("area") { LocalPosition = new(5, 0, 5), LocalScale = new(2) });
        var item = Root.AddChild(new SceneObject("item") { LocalPosition = new(7, 0, 5) });

        item.SetParent(area);

        // The offset from the area is 7 - 5 = 2 along x, halved by the area's scale of 2.
        AssertNear(Vector3.UnitX, item.LocalPosition);
        AssertNear(Vector3.One, item.WorldScale);
    }

    [Fact]
    public void Changing_listeners_during_a_raise_skips_no_other_listener()
    {
        var listeners = new Listeners();
        var heard = new List<string>();
        // Stayer is added twice but must be heard once. Removed comes after Leaver, so it is taken
        // out before its turn.
        Array.ForEach<Action>([Leaver, Stayer, Stayer, Removed], listeners.Add);

        listeners.Raise();

        Assert.Equal(["leaver", "stayer"], heard);

        void Stayer() => heard.Add("stayer");
        void Removed() => heard.Add("removed");
        void Leaver()
        {
            heard.Add("leaver");
            // A second delegate made from the same local function equals the one that was added,
            // so it can be removed this way.
            listeners.Remove(Leaver);
            listeners.Remove(Removed);
        }
    }

    [Fact]
    public void A_list_that_outlives_a_scene_lets_go_of_the_scenes_listeners_when_it_unloads_though_it_is_never_raised()
    {
        var (level, kept) = (new Listeners<int>(), new Ear());
        Root.AddChild(SceneObject.For(kept));
        level.Add(kept.Hear);
        var gone = new Ear();
        SceneLoader.Define("Map", () => [SceneObject.For(gone)]);
        SceneLoader.Load("Map");
        Step();
        level.Add(gone.Hear);

        SceneLoader.Unload("Map");
        Step();

        // The list was never raised, so the unload itself must have dropped the listener; the one
        // in the Home scene stays.
        Assert.Equal(1, level.Count);
        Assert.True(level.Contains(kept.Hear));
    }

    private sealed class Ear : Component
    {
        public List<int> Heard { get; } = [];

        public void Hear(int value) => Heard.Add(value);
    }
}
