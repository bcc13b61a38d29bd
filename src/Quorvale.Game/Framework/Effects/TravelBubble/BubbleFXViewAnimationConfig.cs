namespace Quorvale.Game.Framework;

/// <summary>The bubble that carries rewards to one map.</summary>
/// <param name="bubbleAnimation">Flies a copy of the bubble.</param>
/// <param name="bubbleObject">The bubble as it sits on the screen before it flies.</param>
/// <param name="starParticles">The sparkle with which it appears.</param>
/// <param name="rewardImages">Its reward slots.</param>
public sealed record BubbleFXViewAnimationConfig(
    ObjectMoveAnimation bubbleAnimation, SceneObject bubbleObject, ParticleEmitter starParticles, IReadOnlyList<Image> rewardImages);
