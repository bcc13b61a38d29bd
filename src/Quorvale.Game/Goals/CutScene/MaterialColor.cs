/*
 * Sets the tint outright from the clip's eased progress, so the result does not depend on the
 * colour that the visual had before.
 */
namespace Quorvale.Game.Goals;

/// <summary>Blends the tint from one colour to another.</summary>
[JsonKind("color")]
public sealed class MaterialColor : BaseMaterialProperty
{
    public Color startColor;
    public Color endColor;
    public Curve animationCurve = Curve.EaseInOut;

    public override void SetProgression(Visual material, float value) =>
        material.Color = Color.Lerp(startColor, endColor, animationCurve.Evaluate(value));
}
