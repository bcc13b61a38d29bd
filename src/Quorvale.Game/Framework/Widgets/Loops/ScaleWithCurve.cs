namespace Quorvale.Game.Framework;

/// <summary>A pulse or wobble. Its curves give the scale of each axis outright, not as a factor.</summary>
public sealed class ScaleWithCurve : Component
{
    /// <summary>The scale at the height of a pass of the default curves.</summary>
    public const float SwellPeak = 1.12f;

    private static readonly Curve Swell = Curve.Through((0, 1), (0.5f, SwellPeak), (1, 1));

    /// <summary>What is scaled; the component's own object when unset.</summary>
    public SceneObject? SpriteObject;
    public float time = 0.6f;

    /// <summary>The pause after each pass.</summary>
    public float interval;
    public bool isLooping;
    public bool isPlayOnEnable;
    public bool canScaleZ;
    public Curve scaleCurveX = Swell;
    public Curve scaleCurveY = Swell;
    public Curve scaleCurveZ = Swell;

    private Vector3 scale = Vector3.One;
    private Routine? running;

    private SceneObject Target => SpriteObject ??= Object;

    public void StartAnimation() => Restart(Forward());

    /// <summary>Runs the curves backwards once. The action is dropped when another start or a stop cuts the pass short.</summary>
    public void StartReversAnimation(Action? action = null) => Restart(Backward(action));

    /// <summary>Leaves the element at whatever scale it has.</summary>
    public void StopAnimation() => running?.Stop();

    protected override void OnCreate() => scale = Target.LocalScale;

    protected override void OnEnable()
    {
        if (isPlayOnEnable)
        {
            StartAnimation();
        }
    }

    private void Restart(IEnumerator<Wait> steps)
    {
        StopAnimation();
        running = StartRoutine(steps);
    }

    private IEnumerator<Wait> Forward()
    {
        do
        {
            foreach (var t in isLooping ? Progress.Ambient(time) : Progress.Over(time))
            {
                Pose(t);
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(interval);
        }
        while (isLooping);
    }

    private IEnumerator<Wait> Backward(Action? action)
    {
        foreach (var t in Progress.Over(time))
        {
            Pose(1 - t);
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(interval);
        action?.Invoke();
    }

    private void Pose(float t)
    {
        scale = new Vector3(scaleCurveX.Evaluate(t), scaleCurveY.Evaluate(t), canScaleZ ? scaleCurveZ.Evaluate(t) : scale.Z);
        Target.LocalScale = scale;
    }
}
