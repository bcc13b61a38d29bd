namespace Quorvale.Engine;

/// <summary>The game's one random source: the same seed, clock and input give the same game.</summary>
public static class Chance
{
    internal static Random Source { get; set; } = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives the minimum.
    /// </summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> options) => options[Range(0, options.Count)];

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
