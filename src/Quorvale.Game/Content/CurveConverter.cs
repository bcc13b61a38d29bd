using System.Text.Json;

namespace Quorvale.Game.Content;

/// <summary>A curve is written as evenly spaced values from time 0 to time 1, and eases between them.</summary>
internal sealed class CurveConverter : ContentConverter<Curve, float[]>
{
    protected override Curve Convert(float[] written) => written.Length > 0
        ? Curve.Through(written.Select((value, index) => (index / MathF.Max(1, written.Length - 1), value)))
        : throw new JsonException("a curve needs at least one value");
}
