/*
 * Builds the credits as one column inside a clipped area and rolls that column upwards frame by
 * frame. The whole roll is the anchored position of the content: showing the view sets it to zero,
 * and each frame without held input adds to it.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>The credits, which roll upwards unless the player holds them.</summary>
public sealed class CreditView : BaseView
{
    /// <summary>
    /// Distance per unit of frame time: a delta of 0.5 moves the column by 18.
    /// </summary>
    private const float moveSpeed = 36;

    private SceneObject transformContent = null!;

    public override void Show(Action? action = null)
    {
        // Reset before the view is shown, so that each opening starts from the top and not where
        // the last roll stopped.
        transformContent.Rect.AnchoredPosition = Vector2.Zero;
        base.Show(action);
    }

    protected override SceneObject Build() =>
        Dialog("Credits", onClose: Hide,
            Spacer(800, 620).With(new ClipMask()).Containing(
                transformContent = Column(gap: 40,
                    Spacer(height: 120),
                    Icon("icons/app", 200),
                    Credit("Credits Game", "Credits Game Names"),
                    Credit("Credits Libraries", "Credits Libraries Names"),
                    Credit("Credits Font", "Credits Font Names"),
                    Heading("Credits Thanks")).At(Anchor.Top)));

    protected override void OnFrame()
    {
        if (!Pointer.IsAnyInputHeld)
        {
            transformContent.Rect.AnchoredPosition += Vector2.UnitY * (moveSpeed * Time.Delta);
        }
    }

    private static SceneObject Credit(string roleTerm, string namesTerm) =>
        Column(gap: 6, Heading(roleTerm), Paragraph(namesTerm, width: 760));
}
