namespace Quorvale.Game.Scenes;

/// <summary>The button of one running event.</summary>
public abstract class EventButton<TId> : Widget
{
    public TId eventID = default!;

    /// <summary>Where the event's points fly to.</summary>
    public virtual SceneObject starImage => Object;

    private Routine? pointerHide;

    public virtual void SetNotifyIcon(bool canShow)
    {
    }

    /// <summary>Shows the pointer for a while, in place of any earlier showing, or hides it at once.</summary>
    protected void SetPointer(SceneObject arrow, bool canShow, float seconds)
    {
        pointerHide?.Stop();
        arrow.SetActive(canShow);
        if (canShow)
        {
            pointerHide = After(seconds, () => arrow.SetActive(false));
        }
    }
}
