/*
 * Holds start and end values, a curve and a switch for each of position, scale, rotation and
 * opacity, and writes the blended result to an element. Apply takes the blend factor from its
 * caller, so the same data serves to set the start with 0, the end with 1, or a moment between by
 * evaluating each curve. No progress is kept here.
 */
namespace Quorvale.Game.Framework;

/// <summary>One direction of an element's animation. Only the properties that are switched on are touched.</summary>
public sealed class AnimationData
{
    public bool isPosition;
    public Vector2 startPos;
    public Vector2 endPos;
    public Curve positionCurve = Curve.EaseOut;

    public bool isScale;
    public Vector3 startScale;
    public Vector3 endScale = Vector3.One;
    public Curve scaleCurve = Curve.Spring;

    public bool isRotation;
    public float startRotation;
    public float endRotation;
    public Curve rotationCurve = Curve.EaseOut;

    public bool isAlpha;
    public float startAlpha;
    public float endAlpha = 1;
    public Curve alphaCurve = Curve.Linear;

    /// <param name="blend">Gives each property's blend factor from its curve.</param>
    internal void Apply(SceneObject target, CanvasGroup? cg, Func<Curve, float> blend)
    {
        if (isPosition)
        {
            target.Rect.AnchoredPosition = Vector2.Lerp(startPos, endPos, blend(positionCurve));
        }

        if (isScale)
        {
            target.LocalScale = Vector3.Lerp(startScale, endScale, blend(scaleCurve));
        }

        if (isRotation)
        {
            target.Angle = float.Lerp(startRotation, endRotation, blend(rotationCurve));
        }

        if (isAlpha)
        {
            // Without a canvas group the fade is skipped, while the other properties still apply.
            cg?.Alpha = float.Lerp(startAlpha, endAlpha, blend(alphaCurve));
        }
    }
}
