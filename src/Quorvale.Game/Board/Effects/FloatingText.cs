namespace Quorvale.Game.Board;

/// <summary>A pooled text that rises from an item once and then returns to its pool.</summary>
public abstract class FloatingText(TextSize size, float startHeight) : Component
{
    public float animationTime { get; init; } = 1;

    public Curve curveMotion { get; init; } = Curve.EaseOut;

    protected Label textRewardCount { get; } = Outlined(size: size);

    /// <summary>How far the text rises, in world units.</summary>
    protected abstract float Rise { get; }

    protected override void OnAttach() => Object.AddChild(
        WorldCanvas(textRewardCount).Placed(MapSpace.OnScreen(0, startHeight)).Configure(canvas => canvas.IgnoresSortingGroup = true));

    /// <summary>Dresses the text for a moment of its flight. At 0 it must not be seen.</summary>
    protected abstract void Pose(float t);

    protected void Float(float wait)
    {
        Pose(0);
        After(wait, () => StartRoutine(Progress.Play(animationTime, Step, this.Recycle)));
    }

    private void Step(float t)
    {
        Object.LocalPosition = Vector3.UnitY * Rise * Maths.Clamp01(curveMotion.Evaluate(t));
        Pose(t);
    }
}
