namespace Quorvale.Game.Framework;

/// <summary>One copy of a radial burst: it is blasted outwards, waits, flies to its target, punches it and is gone.</summary>
public sealed class UIPositionAnimation : Component
{
    private const float BlastSeconds = 0.2f;

    public required SceneObject targetRect;
    public required PunchScaleAnimationTitleBar animationTitleBar;
    public Curve animationCurve = Curve.EaseIn;

    /// <summary>A factor on the x coordinate, which bends the flight.</summary>
    public Curve xOffsetCurve = Curve.Through((0, 1), (0.5f, 0.8f), (1, 1));
    public Curve blastAnimationCurve = Curve.EaseOut;
    public Curve scaleAnimationCurve = Curve.EaseIn;

    /// <param name="wait">Seconds before the flight.</param>
    /// <param name="time">Seconds of the flight.</param>
    /// <param name="pos">The viewport point of the burst.</param>
    /// <param name="rediusPos">The blast, in world units.</param>
    public void PlayAnimation(float wait, float time, Vector2 pos, Vector3 rediusPos)
    {
        var myRect = Object.Rect;
        myRect.AnchorMin = myRect.AnchorMax = pos;
        Object.SetActive(true);
        myRect.LayOutNow();
        this.ScaleTo(0.5f, time).Eased(scaleAnimationCurve);
        After(0.25f * wait, () => Blast(rediusPos));
        After(0.1f + wait, () => Move(time));
    }

    private void Blast(Vector3 offset)
    {
        var start = Position;
        StartRoutine(Progress.Play(BlastSeconds, u => Position = start + (offset * Maths.Clamp01(blastAnimationCurve.Evaluate(u)))));
    }

    private void Move(float time)
    {
        var start = Position;
        StartRoutine(Progress.Play(time, Pose, () =>
        {
            animationTitleBar.PlayAnimation();
            Object.Destroy();
        }));

        void Pose(float u)
        {
            var point = Vector3.Lerp(start, targetRect.Position, Maths.Clamp01(animationCurve.Evaluate(u)));
            Position = point with { X = point.X * xOffsetCurve.Evaluate(u) };
        }
    }
}
