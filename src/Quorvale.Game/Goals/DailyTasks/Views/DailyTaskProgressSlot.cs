/*
 * Draws one day bonus with the link to the next, and lets the player collect it when it is due.
 * The index is fixed at construction, and SetLayout derives the slot's look by comparing it with
 * the manager's current index. SetLayout runs on every refresh of the window, so it sets each part
 * anew and stops a running pulse before it may start another. A press goes to the manager, which
 * grants the bonus.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Goals;

/// <summary>One step in the row of day bonuses: collected, today's, or still ahead.</summary>
public sealed class DailyTaskProgressSlot(int index) : Widget
{
    public const float Gap = 36;

    private const float Size = 118;
    private const float PulseDelay = 0.3f;

    private readonly Image itemImage = Icon(Size * 0.86f);
    private readonly SceneObject borderBackgroundImage = Cover(Theme.HighlightedWell).Containing(Cover(Theme.GoldRim));
    private readonly Image itemBackgroundFx = Rays(Size * 1.4f);
    private readonly Image rightIcon = Icon("icons/check", 52).Pinned(Anchor.BottomRight, -16, 16);
    private readonly SceneObject progressBarFinish = Link(Tone.Green);
    private readonly SceneObject progressBarRemain = Link(Tone.Grey);
    private readonly ScaleWithCurve ItemAnimation = new() { isLooping = true };
    private readonly ScaleWithCurve BorderAnimation = new() { isLooping = true, scaleCurveX = Swell, scaleCurveY = Swell };
    private PushButton claimRewardButton = null!;
    private Routine? pulseStart;

    /// <summary>
    /// Starts and ends at 1 with a peak of 1.06 halfway, so the loop repeats without a jump.
    /// </summary>
    private static Curve Swell => Curve.Through((0, 1), (0.5f, 1.06f), (1, 1));

    public void SetLayout(RewardConfig rewardConfig)
    {
        var tasks = DailyTaskManager.Instance;
        var today = tasks.CurrentProgressIndex;
        // With today at 2 and its bonus not yet given, slot 2 is offered, slots 0 and 1 are
        // collected and those from 3 on lie ahead. Once it is given, slot 2 counts as collected
        // too.
        var isOffered = index == today && !tasks.IsGiveTodayReward;
        var isCollected = index <= today && !isOffered;
        var isLast = index + 1 == tasks.ProgressRewards.Count;

        Object.SetActive(true);
        itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(rewardConfig.itemID, rewardConfig.level);
        itemImage.Material = isCollected ? Material.Grey : Material.Default;
        borderBackgroundImage.SetActive(isOffered);
        itemBackgroundFx.SetActive(isOffered);
        rightIcon.SetActive(isCollected);
        // The link leads to the following slot, so the last slot has none. It is green only when
        // the next day has been reached: with today at 2, after slots 0 and 1.
        progressBarFinish.SetActive(!isLast && index < today);
        progressBarRemain.SetActive(!isLast && index >= today);

        // Also cancels a pulse that is still waiting for its delay, which could otherwise start on
        // a slot that is no longer due.
        StopAnimation();
        // Today's bonus is highlighted all day but can be pressed only when every task's reward
        // has been claimed.
        claimRewardButton.Interactable = isOffered && tasks.IsAllRewardClaim();
        if (claimRewardButton.Interactable)
        {
            pulseStart = RoutineRunner.instance.Wait(PulseDelay, StartAnimation);
        }
    }

    public void StartAnimation()
    {
        ItemAnimation.StartAnimation();
        BorderAnimation.StartAnimation();
    }

    public void StopAnimation()
    {
        pulseStart?.Stop();
        ItemAnimation.StopAnimation();
        BorderAnimation.StopAnimation();
        // A pulse may be stopped in mid-swing, so the scales are put back by hand.
        itemImage.Object.LocalScale = borderBackgroundImage.LocalScale = Vector3.One;
    }

    protected override SceneObject Build()
    {
        // A slot shows only once it has a bonus.
        Object.SetActive(false);
        var tile = Spacer(Size, Size).On(Theme.Tile)
            .Containing(borderBackgroundImage.With(BorderAnimation), itemBackgroundFx, itemImage.With(ItemAnimation), rightIcon);
        return Layered(progressBarFinish, progressBarRemain, claimRewardButton = Clickable($"Bonus {index}", tile, OnItemClick));
    }

    /// <summary>
    /// 36 + 12 = 48 wide, which is more than the gap it bridges.
    /// </summary>
    private static SceneObject Link(Tone tone) => Spacer(Gap + 12, 14).On(Theme.BarFill(tone)).Pinned(Anchor.Right, x: Gap / 2);

    private static void OnItemClick()
    {
        // Granting already hides the window, and the manager's flag keeps the bonus from being
        // given again when hiding asks for it.
        DailyTaskManager.Instance.GiveAllTaskFinishReward();
        GameplayUIManager.Instance.HideView<DailyTaskView>();
    }
}
