/*
 * Shows a found piece's picture and name with the text of the reward it paid, and holds the
 * caller's reward and action until the view closes. The close button and Collect both go through
 * Hide, which starts the reward's animation, closes the view and then runs the caller's action.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>A newly found piece of the season, and the currencies that finding it paid, which fly to the top bar on closing.</summary>
public sealed class SeasonalPeaceUnlockView : BaseView
{
    private Image unlockItemImage = null!;
    private Label unlockItemName = null!;
    private Label rewardTextParam = null!;
    private Action? onHide;
    private UnlockRewardsConfig? unlockRewards;

    public string? RewardText => rewardTextParam.Text;

    public void Show(int itemId, int level, UnlockRewardsConfig reward, Action? onHidden) => Show(() =>
    {
        (onHide, unlockRewards) = (onHidden, reward);
        rewardTextParam.Text = reward.GetRewardString();
        var catalogue = ItemCatalogManager.Instance;
        unlockItemImage.Sprite = catalogue.GetItemRender(itemId, level);
        // An item without a name gives an empty text, and a name without a translation is shown as
        // it is.
        var name = catalogue.GetItemName(itemId, level) ?? "";
        unlockItemName.Text = MergeLocalization.GetTranslate(name) ?? name;
    });

    public override void Hide()
    {
        if (!IsActive)
        {
            return;
        }

        unlockRewards?.PlayAnimaion(rewardTextParam);
        unlockRewards = null;
        base.Hide();
        // The field is emptied before the action runs, so an action that opens this view again
        // keeps the new one it sets.
        var hidden = onHide;
        onHide = null;
        hidden?.Invoke();
    }

    protected override SceneObject Build() =>
        Dialog("New Piece", onClose: Hide,
            Layered(Rays(320), unlockItemImage = ItemIcon(220)),
            unlockItemName = Heading(),
            RewardWell(rewardTextParam = Outlined()),
            TextButton("Collect", Tone.Green, Hide).Named("Collect"));
}
