/*
 * Steps the engine by hand and watches how ambient time drives a progress and a looping tween.
 * Both tests record what was produced per step and compare the records afterwards.
 */
using Quorvale.Engine.Routines;

namespace Quorvale.Engine.Tests;

/// <summary>Motion that plays by itself moves on only in ambient steps, and stands still while ambient motion is held.</summary>
public sealed class AmbientTimeTests : EngineTest, IDisposable
{
    [Fact]
    public void An_ambient_progress_moves_only_in_ambient_steps_and_ends_in_one()
    {
        var steps = new List<(float Value, bool IsStep)>();
        foreach (var t in Progress.Ambient(0.5f))
        {
            steps.Add((t, Time.IsAmbientStep));
            Step();
        }

        // Pairs each record with its successor and keeps the later one where the value differs: 0,
        // 0, 0.1 gives one change, carrying the flag of the step that brought 0.1.
        var changes = steps.Zip(steps.Skip(1)).Where(pair => pair.First.Value != pair.Second.Value).Select(pair => pair.Second).ToList();
        Assert.All(changes, change => Assert.True(change.IsStep));
        Assert.InRange(changes.Count, 8, 11);
        Assert.True(steps[^1].Value >= 1);
    }

    [Fact]
    public void Held_ambient_motion_stands_still_and_goes_on_from_where_it_would_be_once_released()
    {
        var (poses, loop) = (new List<float>(), Root.AddChild(new SceneObject("loop")));
        Tween.Run(loop, 1, poses.Add).Looping();
        Step(10);
        Time.HoldsAmbient = true;
        var (held, posed) = (Time.Ambient, poses.Count);
        Step(60);
        Assert.Equal(held, Time.Ambient);
        Assert.Equal(posed, poses.Count);
        Assert.False(Time.IsAmbientStep);

        Time.HoldsAmbient = false;
        Step(3);
        // Three steps alone move ambient time far less than the 60 held ones, so a gain of at
        // least 1 shows that the held time is caught up.
        Assert.InRange(Time.Ambient - held, 1, 1.2);
        Assert.True(poses.Count > posed);
    }

    /// <summary>
    /// Runs after a failed assertion too, so a hold cannot leak into the next test.
    /// </summary>
    public void Dispose() => Time.HoldsAmbient = false;
}
