/*
 * Shows one row of reward pictures for each of two lists and reports back once it is hidden. Show
 * passes its setup to the base view as a callback, which keeps the caller's action and fills the
 * rows; OnViewHideDone later runs that action and empties them.
 */
namespace Quorvale.Game.Shop;

/// <summary>Lists what a payout gave to each map, before the bubbles take it there.</summary>
public sealed class YourRewardPopUp : BaseView
{
    private const int SlotsPerRow = 7;

    private SceneObject normalRewardBubble = null!;
    private SceneObject metaRewardBubble = null!;
    private SceneObject nomralRewardImages = null!;
    private SceneObject metaRewardImages = null!;
    private Action? hideAction;

    // A second payout must wait its turn, or its bubble would never be shown.
    public YourRewardPopUp() => ManageQueue = true;

    public void Show(
        IReadOnlyList<RewardConfig> normalRewardConfigs, IReadOnlyList<RewardConfig> metaRewardConfigs, Action? hideAction) => Show(() =>
    {
        // Set inside the callback rather than before it, so that a payout still waiting in the
        // queue does not replace the action of the one on screen.
        this.hideAction = hideAction;
        FillRow(normalRewardBubble, nomralRewardImages, normalRewardConfigs);
        FillRow(metaRewardBubble, metaRewardImages, metaRewardConfigs);
    });

    protected override SceneObject Build() =>
        Dialog("Your Rewards", onClose: Hide,
            normalRewardBubble = Column(gap: 10, Caption("For the island"), nomralRewardImages = Row(gap: 12)),
            metaRewardBubble = Column(gap: 10, Caption("For the animals"), metaRewardImages = Row(gap: 12)),
            TextButton("OK", Tone.Green, Hide));

    protected override void OnViewHideDone()
    {
        hideAction?.Invoke();
        HideObject();
    }

    private static void FillRow(SceneObject row, SceneObject images, IReadOnlyList<RewardConfig> rewards)
    {
        row.SetActive(rewards.Count > 0);
        // Later entries come first, and the earliest drop out when there are too many: of ten
        // rewards, the tenth down to the fourth are shown.
        images.Containing(rewards.Reverse().Take(SlotsPerRow).Select(reward => Slot().Showing(reward.GetRewardSprite())));
    }

    private void HideObject()
    {
        nomralRewardImages.DestroyChildren();
        metaRewardImages.DestroyChildren();
    }
}
