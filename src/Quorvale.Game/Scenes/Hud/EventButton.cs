using Quorvale.Game.Goals;

namespace Quorvale.Game.Scenes;

/// <summary>
/// The button of one running event. Its face is the event's picture under whatever the event lays over it, with a badge
/// at its top right and a hint arrow that tell of news. The buttons stand side by side under the top bar, in rows when they
/// are many, so the arrow takes whichever side of its button leaves the buttons beside it and the rest of the HUD clear.
/// </summary>
public abstract class EventButton<TId> : Widget
{
    public TId eventID = default!;

    private SceneObject? badge;
    private SceneObject? arrow;
    private Routine? pointerHide;

    /// <summary>Where the event's points fly to.</summary>
    public virtual SceneObject starImage => Object;

    public bool IsBadgeShown => badge?.IsActiveSelf ?? false;

    /// <summary>How long the arrow points at the button after news.</summary>
    protected virtual float ArrowSeconds => 10;

    /// <summary>Whether news shows the badge beside the arrow.</summary>
    protected virtual bool BadgesNews => true;

    /// <summary>Shows the arrow for a while, in place of any earlier showing, with the badge; or hides both at once.</summary>
    public void SetNotifyIcon(bool canShow)
    {
        if (arrow is null)
        {
            return;
        }

        pointerHide?.Stop();
        arrow.SetActive(canShow);
        badge?.SetActive(canShow && BadgesNews);
        if (canShow)
        {
            pointerHide = After(ArrowSeconds, () => arrow.SetActive(false));
        }
    }

    /// <summary>
    /// The button's face: the layers given, from the picture up, under the badge and the arrow. It stands on the round plate
    /// of the HUD's other buttons, so that it reads as a button over whatever the map shows behind it.
    /// </summary>
    protected SceneObject Face(params IEnumerable<INode?> layers) =>
        Layered([.. layers, badge = Badge().At(Anchor.TopRight).Inactive(), arrow = Make(new ControlArrow(looksNowAndThen: false)).Object.Inactive()]).On(Theme.Round(Tone.Cream));
}
