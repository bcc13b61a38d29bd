/*
 * Extends the panel's slide with a second object on the same progress and curve, each moving along
 * one axis only.
 */
namespace Quorvale.Game.Framework;

/// <summary>The panel rises while a character slides in from the side.</summary>
public sealed class PopUpCharacterAnimation : PopUpAnimation
{
    private Vector2 endposCharacter;

    public required SceneObject characterObject { get; init; }

    public Vector2 startposCharacter { get; init; } = new(-860, -20);

    protected override void OnCreate()
    {
        // The base call records the panel's resting place, which base.Pose needs.
        base.OnCreate();
        endposCharacter = characterObject.Rect.AnchoredPosition;
    }

    protected override void Pose(float shown)
    {
        base.Pose(shown);
        // The base pose blends both axes, so X is set back to startPos.X afterwards; the panel
        // therefore also rests at that X.
        ViewObject.Rect.AnchoredPosition = ViewObject.Rect.AnchoredPosition with { X = startPos.X };
        characterObject.Rect.AnchoredPosition =
            endposCharacter with { X = float.Lerp(startposCharacter.X, endposCharacter.X, yCurve.Evaluate(shown)) };
    }
}
