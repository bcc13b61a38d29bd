/*
 * Keeps colours as floats that sums may carry past 1, and limits them to the byte range only in
 * the conversion to Skia.
 */
using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// White with no alpha, not black, so that a Lerp from here to White passes through (1, 1, 1,
    /// 0.5) and not through grey.
    /// </summary>
    public static Color Clear => new(1, 1, 1, 0);

    public static Color operator *(Color left, Color right) => new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>A colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new(((rgb >> 16) & 255) / 255f, ((rgb >> 8) & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t)
    {
        t = Maths.Clamp01(t);
        return new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Scales the alpha already there, where WithAlpha replaces it: 0.5 faded by 0.5 gives 0.25.
    /// </summary>
    public Color Faded(float factor) => this with { A = A * factor };

    internal SKColor ToSkia() => new(Channel(R), Channel(G), Channel(B), Channel(A));

    /// <summary>
    /// The cast drops the fraction, so adding a half rounds to nearest: 0.5 gives 128, and 1 gives
    /// 255.5, cut to 255.
    /// </summary>
    private static byte Channel(float value) => (byte)((Maths.Clamp01(value) * 255) + 0.5f);
}
