namespace Quorvale.Game.Framework;

/// <summary>What everything that flies along a bent path shares: its points, its curves and the pulse on arrival.</summary>
public abstract class CurveMover : Component
{
    private static readonly Curve Bump = Curve.Through((0, 0), (0.35f, 1), (1, 0));

    /// <summary>The point towards which the path bends, without passing through it. With none the path is straight.</summary>
    public SceneObject? midPos;
    public SceneObject? endPos;
    public Curve moveCurve = Curve.EaseInOut;
    public Curve scaleCurve = Curve.Linear;
    public Vector3 startSize = Vector3.One;
    public Vector3 endSize = Vector3.One;

    public bool useOnPlaceAnimation;

    /// <summary>The length of the pulse in seconds.</summary>
    public float speedOnPlace = 0.25f;
    public Vector3 startSizeOnPlace = Vector3.One;
    public Vector3 endSizeOnPlace = new(1.25f);
    public Curve scaleCurveOnPlace = Bump;

    /// <summary>How much smaller icons start when the map is zoomed out: from 0 at the closest zoom to 0.4 at the farthest.</summary>
    protected static float ZoomedOutShrink => Camera.Main is { } camera ? (camera.Size - 2.7f) * 0.4f / 2.6f : 0;

    protected static Vector3 PointOnCurve(Vector3 start, Vector3 control, Vector3 end, float c)
    {
        var p1 = Vector3.Lerp(start, control, c);
        var p2 = Vector3.Lerp(control, end, c);
        return Vector3.Lerp(p1, p2, c);
    }

    /// <summary>A copy of a template that waits, inactive, at a point.</summary>
    protected static SceneObject CreateWaitingCopy(Template template, SceneObject parent, Vector3 position)
    {
        var copy = parent.AddChild(template.BuildNode().Object.Inactive());
        copy.Position = position;
        return copy;
    }

    protected Vector3 ControlPoint(Vector3 start, Vector3 end) => midPos?.Position ?? ((start + end) / 2);

    protected void Pose(SceneObject copy, Vector3 start, Vector3 control, Vector3 end, float t)
    {
        copy.Position = PointOnCurve(start, control, end, moveCurve.Evaluate(t));
        copy.LocalScale = Vector3.Lerp(startSize, endSize, scaleCurve.Evaluate(t));
    }

    /// <summary>Flies a copy from where it stands. A copy that is destroyed on the way never arrives.</summary>
    protected IEnumerator<Wait> Fly(SceneObject copy, Vector3 end, float seconds, Action onArrival, bool reversed = false)
    {
        var start = copy.Position;
        var control = ControlPoint(start, end);
        foreach (var t in Progress.Over(seconds))
        {
            Pose(copy, start, control, end, reversed ? 1 - t : t);
            yield return Wait.NextFrame;
            if (!copy.IsAlive() || !copy.IsActiveSelf)
            {
                yield break;
            }
        }

        Pose(copy, start, control, end, reversed ? 0 : 1);
        onArrival();
    }

    /// <summary>Pulses an object, where the mover is set to, and then calls the action.</summary>
    protected void PulseOnPlace(SceneObject? target, Action? then = null)
    {
        if (!useOnPlaceAnimation || !target.IsAlive())
        {
            then?.Invoke();
            return;
        }

        StartRoutine(Progress.Play(speedOnPlace, Scale, () =>
        {
            Scale(1);
            then?.Invoke();
        }));

        void Scale(float u) => target.LocalScale = Vector3.Lerp(startSizeOnPlace, endSizeOnPlace, scaleCurveOnPlace.Evaluate(u));
    }
}
