namespace Quorvale.Game.Framework;

/// <summary>A tab or panel of a view, which finds it by its class.</summary>
public abstract class SubView : Widget
{
    public bool IsActive => Object.IsActiveSelf;

    public virtual void InitSubView()
    {
    }

    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);
}
