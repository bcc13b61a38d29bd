/*
 * Blends the panel between startPos and the anchored position it had on creation; hiding runs the
 * same path back.
 */
namespace Quorvale.Game.Framework;

/// <summary>The panel slides in.</summary>
public class PopUpAnimation : PanelAnimation
{
    private Vector2 endPos;

    /// <summary>The panel's anchored position when hidden.</summary>
    public Vector2 startPos { get; init; } = new(0, -930);

    public Curve yCurve { get; init; } = Curve.Spring;

    /// <summary>
    /// Pose overwrites the anchored position, so the resting place has to be read before the first
    /// pose.
    /// </summary>
    protected override void OnCreate() => endPos = ViewObject.Rect.AnchoredPosition;

    protected override void Pose(float shown) => ViewObject.Rect.AnchoredPosition = Vector2.Lerp(startPos, endPos, yCurve.Evaluate(shown));
}
