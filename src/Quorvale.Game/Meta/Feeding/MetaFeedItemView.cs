using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// The feed bubble over an asking animal: the basket's feed, which a click hands to the animal. An action given at the
/// opening runs once, after the next close.
/// </summary>
public sealed class MetaFeedItemView : PendingRewardView
{
    private Action? hideAction;

    /// <summary>Opens the bubble with the feed the basket holds.</summary>
    public void Show(Action? hideAction)
    {
        this.hideAction = hideAction;
        Show(MetaFeedManager.Instance.GetFeedItemSprite());
    }

    public override void Hide(Action? onHideComplete = null) => base.Hide(() =>
    {
        onHideComplete?.Invoke();
        var then = hideAction;
        hideAction = null;
        then?.Invoke();
    });
}
