namespace Quorvale.Game.Framework;

/// <summary>How a view comes and goes. Input stays off until the given action is called.</summary>
public abstract class BaseUiAnimation : Component
{
    protected Action? onShowComplete;
    protected Action? onHideComplete;

    public virtual void ShowAnimation(Action? onShow) => onShowComplete = onShow;

    public virtual void HideAnimation(Action? onHide) => onHideComplete = onHide;
}
