using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Scenes;

/// <summary>The button of one running event.</summary>
public abstract class EventButton<TId> : Widget
{
    public TId eventID = default!;

    /// <summary>Where the event's points fly to.</summary>
    public virtual SceneObject starImage => Object;

    public virtual void SetNotifyIcon(bool canShow)
    {
    }
}
