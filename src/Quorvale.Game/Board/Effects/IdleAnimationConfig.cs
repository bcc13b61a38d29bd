namespace Quorvale.Game.Board;

/// <summary>The timing and shape of an <see cref="IdleMoveAnimation"/>. By default a gentle bob without end.</summary>
public sealed record IdleAnimationConfig(float time = 1.6f, bool isLooping = true)
{
    public Curve moveCurve { get; init; } = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    public Curve scaleCurveX { get; init; } = Curve.Through((0, 1.03f), (0.5f, 0.98f), (1, 1.03f));

    public Curve scaleCurveY { get; init; } = Curve.Through((0, 0.97f), (0.5f, 1.02f), (1, 0.97f));
}
