/*
 * Drives two effects from one progress value: opacity follows it directly, held to 0 to 1, while
 * scale follows it through scaleCurve.
 */
namespace Quorvale.Game.Framework;

/// <summary>The panel springs open while the view fades in.</summary>
public sealed class PopUpAlphaAnimation : PanelAnimation
{
    private Vector3 endScale;

    public required CanvasGroup cg { get; init; }

    public Vector3 startScale { get; init; }

    public Curve scaleCurve { get; init; } = Curve.Spring;

    /// <summary>
    /// Kept before Pose overwrites the scale; read after a hide, it would no longer be the resting
    /// scale.
    /// </summary>
    protected override void OnCreate() => endScale = ViewObject.LocalScale;

    protected override void Pose(float shown)
    {
        cg.Alpha = Maths.Clamp01(shown);
        ViewObject.LocalScale = Vector3.Lerp(startScale, endScale, scaleCurve.Evaluate(shown));
    }
}
