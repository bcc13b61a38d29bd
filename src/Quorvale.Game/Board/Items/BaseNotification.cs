namespace Quorvale.Game.Board;

/// <summary>A badge on an item. Its kinds decide when the icon shows.</summary>
public class BaseNotification
{
    public SceneObject? notificationObject;

    public SceneObject? GetNotificaionObject() => notificationObject;

    public virtual void Init(BaseItem item)
    {
    }

    public virtual void Destroy()
    {
    }

    public virtual void ShowIcon() => notificationObject?.SetActive(true);

    public virtual void HideIcon() => notificationObject?.SetActive(false);
}
