namespace Quorvale.Game.Framework;

/// <summary>Bends the label on its object along a curve, whose last key is kept at the label's right edge.</summary>
public sealed class CurvedTextEffect : Component
{
    public Curve CurveForText { get; set; } = Curve.Line(0, 0, 1, 10);

    public float CurveMultiplier { get; set; } = 1;

    protected override void OnEnable() => Object.Get<Label>()!.Bend = Shift;

    protected override void OnDisable() => Object.Get<Label>()!.Bend = null;

    private float Shift(float fromLeft)
    {
        var width = Object.Rect.Extent.X;
        if (CurveForText.Keys[^1].Time != width)
        {
            CurveForText = CurveForText.WithLastKeyAt(width);
        }

        return CurveForText.Evaluate(fromLeft) * CurveMultiplier;
    }
}
