using Quorvale.Game.Shop;

namespace Quorvale.Game.Framework;

/// <summary>
/// Shows which rewards travel between the maps: a bubble of their pictures flies off to the other map, or arrives from it.
/// </summary>
public sealed partial class BubbleFxView : BaseView
{
    private const float RestSeconds = 0.45f;

    public override ViewLayer Layer => ViewLayer.Effects;

    public BubbleFXViewAnimationConfig mainGameBubble { get; private set; } = null!;

    public BubbleFXViewAnimationConfig metaGameBubble { get; private set; } = null!;

    /// <summary>Sends off a bubble for each list that holds something. The action runs once for each.</summary>
    public void Show(
        IReadOnlyList<RewardConfig>? mainGameRewardConfig, IReadOnlyList<RewardConfig>? metaRewardConfig, Action? action = null)
    {
        PlayBubbleAnimation(mainGameBubble, mainGameRewardConfig, isReversAnimation: false, action);
        PlayBubbleAnimation(metaGameBubble, metaRewardConfig, isReversAnimation: false, action);
    }

    public void ShowTravelToGameAnimation(
        IReadOnlyList<RewardConfig>? mainGameRewardConfig, IReadOnlyList<RewardConfig>? metaRewardConfig, Action? action)
    {
        if (mainGameRewardConfig is not null)
        {
            PlayBubbleAnimation(mainGameBubble, mainGameRewardConfig, isReversAnimation: true, action);
        }

        if (metaRewardConfig is not null)
        {
            PlayBubbleAnimation(metaGameBubble, metaRewardConfig, isReversAnimation: true, action);
        }
    }

    /// <summary>The slots show the latest rewards, newest first. With no rewards the bubble is hidden and the action dropped.</summary>
    public void PlayBubbleAnimation(
        BubbleFXViewAnimationConfig animConfig, IReadOnlyList<RewardConfig>? rewardConfig, bool isReversAnimation, Action? action)
    {
        if (rewardConfig is null or [])
        {
            animConfig.bubbleObject.SetActive(false);
            return;
        }

        foreach (var (slot, image) in animConfig.rewardImages.Index())
        {
            image.SetActive(slot < rewardConfig.Count);
            image.Sprite = slot < rewardConfig.Count ? rewardConfig[^(slot + 1)].GetRewardSprite() : null;
        }

        animConfig.starParticles.Stop();
        animConfig.starParticles.Play();
        animConfig.bubbleObject.SetActive(true);
        RoutineRunner.instance.Wait(RestSeconds, isReversAnimation
            ? () => StartBaloonTravelToGameAnimation(animConfig, action)
            : () => StartBaloonTravelAnimation(animConfig, action));
    }

    public void StartBaloonTravelAnimation(BubbleFXViewAnimationConfig animConfig, Action? action) =>
        Fly(animConfig, action, reversed: false);

    public void StartBaloonTravelToGameAnimation(BubbleFXViewAnimationConfig animConfig, Action? action) =>
        Fly(animConfig, action, reversed: true);

    private static void Fly(BubbleFXViewAnimationConfig bubble, Action? action, bool reversed)
    {
        bubble.bubbleAnimation.DefaultAnimation(action, reversed);
        bubble.bubbleObject.SetActive(false);
    }
}
