namespace Quorvale.Engine.Tweens;

/// <summary>A timed change. It goes on while its target is inactive and dies silently when the target is destroyed.</summary>
public sealed class Tween
{
    private const float Tolerance = 1e-4f;

    private static readonly List<Tween> Running = [];

    private readonly SceneObject? target;
    private readonly string? property;
    private readonly float duration;
    private Action<float>? apply;
    private Func<float, float> ease = Ease.OutQuad;
    private Action? onComplete;
    private float elapsed;
    private bool loops;
    private bool reverses;
    private bool isUnscaled;

    static Tween() => Statics.ResetOnBoot(Running.Clear);

    private Tween(SceneObject? target, string? property, float duration, Action<float>? apply)
    {
        (this.target, this.property, this.duration, this.apply) = (target, property, duration, apply);
        Running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// Calls <paramref name="apply"/> with the eased progress once a frame. Of two tweens on one named property of an object
    /// the later wins: the earlier stops writing, but still completes.
    /// </summary>
    public static Tween Run(INode target, float duration, Action<float> apply, string? property = null)
    {
        foreach (var earlier in Running)
        {
            if (property is not null && earlier.target == target.Object && earlier.property == property)
            {
                earlier.apply = null;
                earlier.IsRunning &= !earlier.loops;
            }
        }

        return new Tween(target.Object, property, duration, apply);
    }

    /// <summary>Calls an action after some seconds of real time, unless its owner is destroyed first.</summary>
    public static Tween Delay(INode owner, float seconds, Action action) =>
        new Tween(owner.Object, null, seconds, null).Unscaled().OnComplete(action);

    public static void KillAll(INode target)
    {
        foreach (var tween in Running)
        {
            tween.IsRunning &= tween.target != target.Object;
        }
    }

    public Tween Eased(Func<float, float> easing)
    {
        ease = easing;
        return this;
    }

    public Tween Eased(Curve curve) => Eased(curve.Evaluate);

    public Tween OnComplete(Action? action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>Repeats without end, from the start or back and forth.</summary>
    public Tween Looping(bool backAndForth = false)
    {
        (loops, reverses) = (true, backAndForth);
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsRunning = false;

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            Log.Guard(Running[i], static tween => tween.Step());
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Step()
    {
        IsRunning &= target.IsAlive();
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (!IsRunning || elapsed < 0)
        {
            return;
        }

        if (loops && duration > 0)
        {
            // A loop plays by itself for as long as its target lives, and so moves on in the steps of ambient motion.
            if (Time.HoldsAmbient || Time.HoldsAmbientWhileSliding)
            {
                return;
            }

            var laps = MathF.Floor(elapsed * Time.AmbientStepsPerSecond) / Time.AmbientStepsPerSecond / duration;
            apply?.Invoke(ease(reverses ? 1 - MathF.Abs((laps % 2) - 1) : laps % 1));
        }
        else if (elapsed + Tolerance < duration)
        {
            apply?.Invoke(ease(elapsed / duration));
        }
        else
        {
            IsRunning = false;
            apply?.Invoke(ease(1));
            onComplete?.Invoke();
        }
    }
}
