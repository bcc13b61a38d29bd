namespace Quorvale.Engine.Animation;

/// <summary>Colours along 0..1, in rising order.</summary>
public sealed class Gradient(params (float Time, Color Color)[] stops)
{
    public Color Evaluate(float time)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            var (from, to) = (stops[i - 1], stops[i]);
            if (time < to.Time)
            {
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }

        return stops[^1].Color;
    }
}
