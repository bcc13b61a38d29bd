/*
 * Holds the hero's signs and switches them between an open order, a waiting dish and nothing. The
 * order logic in the rest of the class decides when each state applies.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

public sealed partial class Character
{
    private readonly PendingRewardView pendingRewardView = Make(new PendingRewardView());
    private readonly TutorialInfoPopup tutorialInfoPopup = Make(new TutorialInfoPopup("Hero Not Yet"));
    private readonly SceneObject rightMark = MapSign("icons/check", Tone.Cream, 48).Placed(ItemSpots.RightBadge).Inactive();
    /// <summary>
    /// Shares its spot with the check mark; SetRedNotification keeps it off while a dish waits.
    /// </summary>
    private readonly SceneObject redMark = MapSign("icons/exclamation", Tone.Cream, 48).Placed(ItemSpots.RightBadge).Inactive();
    private AnimatedTimeTicker timerTicker = null!;

    protected internal override void BuildParts()
    {
        // The ticker is made here because its skip callback is an instance method, which a field
        // initializer cannot use.
        PopupAnchor.Containing(pendingRewardView, timerTicker = Make(new AnimatedTimeTicker(OnSkip)), tutorialInfoPopup);
        Object.Containing(rightMark, redMark);
    }

    private void ShowOrder(RecipeConfig recipe)
    {
        pendingRewardView.Show(recipe.Render);
        rightMark.SetActive(false);
    }

    private void ShowWaitingReward()
    {
        // Needs at least one waiting dish, since an empty list would throw.
        pendingRewardView.Show(pendingReward[0].GetRewardSprite());
        rightMark.SetActive(true);
    }

    private void HideOrder()
    {
        pendingRewardView.HideIfOpen();
        rightMark.SetActive(false);
    }
}
