using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>Shows for a moment the whole chain of an item that the player holds still.</summary>
public sealed class AreaToastMessageView(BaseAreaToastMessageBehaviour toastMessageBehaviour, BaseDiscoveryItemInfoBehaviour infoBehaviour)
    : BaseView
{
    /// <summary>The most levels that the toast can show.</summary>
    public const int initPoolCount = 10;

    private const float ShowSeconds = 3;
    private const float SpringSeconds = 0.25f;

    private SceneObject contentPerent = null!;
    private Messageiteminfo[] instanceObjects = [];
    private bool canShowView = true;

    public override ViewLayer Layer => ViewLayer.Toasts;

    public void Show(int itemId, int level)
    {
        if (!canShowView)
        {
            return;
        }

        canShowView = false;
        Tween.Delay(this, ShowSeconds, Reset);
        if (toastMessageBehaviour.GetDiscoveryConfigUI(itemId) is not { } chain)
        {
            return;
        }

        foreach (var (entry, config) in instanceObjects.Zip(chain.itemConfigs))
        {
            var isHeld = config.itemId == itemId && config.itemLevel == level;
            entry.SetItemInfoUI(config, highlight: isHeld, isLast: config == chain.itemConfigs[^1]);
            entry.SetActive(true);
        }

        contentPerent.SetActive(true);
        contentPerent.LocalScale = Vector3.Zero;
        contentPerent.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack).Unscaled();
        Tween.Delay(this, ShowSeconds - SpringSeconds, () => contentPerent.ScaleTo(0, SpringSeconds).Eased(Ease.InBack).Unscaled());
    }

    protected override SceneObject Build()
    {
        instanceObjects = [.. Enumerable.Range(0, initPoolCount).Select(_ => Make(new Messageiteminfo(infoBehaviour)).Inactive())];
        return Overlay(contentPerent = Row(gap: 14, instanceObjects).Padded(18, 16).On(Theme.Card).At(Anchor.Bottom, y: 170).Inactive());
    }

    private void Reset()
    {
        contentPerent.SetActive(false);
        Array.ForEach(instanceObjects, entry => entry.SetActive(false));
        canShowView = true;
    }
}
