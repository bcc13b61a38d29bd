namespace Quorvale.Game.Board;

/// <summary>
/// Something that flies from one point of the map to another along an arc: it rises, swerves a little to one side,
/// and grows and shrinks on the way. Each flight picks its arc at random.
/// </summary>
public abstract class ArcFlight : Component
{
    private static readonly Curve[] bellCurve = [Arc(1.2f), Arc(1.6f), Arc(2)];
    private static readonly Curve[] XbellCurve = [Arc(-1.5f), Arc(0.5f), Arc(1.5f)];
    private static readonly Curve moveCurve = Curve.EaseInOut;
    private static readonly Curve scaleCurve = Curve.Bell;

    /// <summary>World units a second.</summary>
    protected abstract float Speed { get; }

    protected static Curve Arc(float height) => Curve.Through((0, 0), (0.45f, height), (1, 0));

    /// <param name="onLanded">Gets the point at which the flight ended.</param>
    protected IEnumerator<Wait> Fly(Vector3 start, Vector3 end, Action<Vector3> onLanded)
    {
        var (rise, swerve) = (Chance.Pick(bellCurve), Chance.Pick(XbellCurve));
        var aim = end;
        foreach (var t in Progress.Over(Vector3.Distance(start, end) / Speed))
        {
            var (height, moved) = (rise.Evaluate(t), moveCurve.Evaluate(t));
            aim = end + new Vector3(swerve.Evaluate(t) * Maths.Clamp01(moved), height * Maths.Clamp01(height), 0);
            Position = start + ((aim - start) * moved);
            Object.LocalScale = new Vector3(0.5f + (0.5f * scaleCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        onLanded(aim);
    }
}
