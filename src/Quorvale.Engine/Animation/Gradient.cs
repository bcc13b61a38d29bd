namespace Quorvale.Engine.Animation;

/// <summary>Colours along 0..1, in rising order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] colorKeys)
{
    public IReadOnlyList<(float Time, Color Color)> ColorKeys => colorKeys;

    /// <summary>The opacity along 0..1. Unless it has keys of its own, it is that of the colours.</summary>
    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys { get; init; } = [.. colorKeys.Select(key => (key.Time, key.Color.A))];

    public Color Evaluate(float time) => Sample(ColorKeys, time, Color.Lerp).WithAlpha(Sample(AlphaKeys, time, float.Lerp));

    private static T Sample<T>(IReadOnlyList<(float Time, T Value)> keys, float time, Func<T, T, float, T> blend)
    {
        for (var i = 1; i < keys.Count; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return blend(from.Value, to.Value, Maths.Clamp01((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
