using ColorRamp = Quorvale.Engine.Animation.Gradient;

namespace Quorvale.Game.Framework;

public static class Util
{
    /// <summary>Blends two gradients into a new one that has a key wherever either has.</summary>
    public static class Gradient
    {
        public static ColorRamp Lerp(ColorRamp a, ColorRamp b, float t) => Lerp(a, b, t, noAlpha: false, noColor: false);

        public static ColorRamp LerpNoAlpha(ColorRamp a, ColorRamp b, float t) => Lerp(a, b, t, noAlpha: true, noColor: false);

        public static ColorRamp LerpNoColor(ColorRamp a, ColorRamp b, float t) => Lerp(a, b, t, noAlpha: false, noColor: true);

        /// <summary>The flags leave out the times of the alpha keys or of the colour keys.</summary>
        public static ColorRamp Lerp(ColorRamp a, ColorRamp b, float t, bool noAlpha, bool noColor)
        {
            var colorTimes = noColor ? [] : a.ColorKeys.Concat(b.ColorKeys).Select(key => key.Time);
            var alphaTimes = noAlpha ? [] : a.AlphaKeys.Concat(b.AlphaKeys).Select(key => key.Time);
            return new([.. colorTimes.Union(alphaTimes).Order().Select(time => (time, Color.Lerp(a.Evaluate(time), b.Evaluate(time), t)))]);
        }
    }
}
