/*
 * Computes smooth values over time from keys, as cubic Hermite segments. Evaluate finds the two
 * keys around a time and Between blends them. The keys must be in order of time and number at
 * least one, which nothing checks.
 */
namespace Quorvale.Engine.Animation;

public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>A function given by keys with tangents. Before its first key and after its last it holds their values.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = Line(0, 0, 1, 1);

    /// <summary>
    /// The end slope of 2 makes this t squared: 0.25 at 0.5.
    /// </summary>
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2));

    public static Curve EaseOut { get; } = new(new(0, 0, 0, 2), new(1, 1));

    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    /// <summary>From 0 a little past 1, and back.</summary>
    public static Curve Spring { get; } = new(new(0, 0, 0, 3.4f), new(0.6f, 1.08f), new(1, 1));

    /// <summary>From 0 up to 1 and down again, like a throw.</summary>
    public static Curve Bell { get; } = new(new(0, 0, 0, 4), new(0.5f, 1), new(1, 0, -4));

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    public static Curve Line(float startTime, float startValue, float endTime, float endValue)
    {
        // With equal times the slope is not finite, but Evaluate then steps from one value to the
        // other without using it.
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    /// <summary>A curve that eases from point to point.</summary>
    public static Curve Through(params IEnumerable<(float Time, float Value)> points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>
    /// Tangents are kept, not rescaled, so a stretched Linear is no longer straight.
    /// </summary>
    public Curve WithLastKeyAt(float time) => new([.. keys[..^1], keys[^1] with { Time = time }]);

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            // Strictly less, so a time on an inner key starts the next segment, and Between never
            // gets a span of zero.
            if (time < keys[i].Time)
            {
                return Between(keys[i - 1], keys[i], time);
            }
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // Zero at both keys, so it changes only the slopes there. Tangents are value per unit of
        // time, hence the span. EaseIn at 0.5 gives 0.25 * 1 * (0 - 1) = -0.25, added to 0.5.
        var bend = t * (1 - t) * span * (((1 - t) * from.OutTangent) - (t * to.InTangent));
        return float.Lerp(from.Value, to.Value, t * t * (3 - (2 * t))) + bend;
    }
}
