/*
 * Hands the puppet its animation and looping in the clip's first active frame only, but writes the
 * speed in every one. A bound object without a puppet is passed over, and the start stays pending.
 */
namespace Quorvale.Game.Goals;

/// <summary>Gives a character an animation.</summary>
public sealed class SkeletonAnimationClipBehaviour : ClipBehaviour
{
    public required string animation;
    public float animationSpeed = 1;
    public bool loop = true;

    private bool isStarted;

    public override void ProcessFrame(SceneObject bound, float progress)
    {
        if (bound.Get<Puppet>() is not { } skeletonGraphic)
        {
            return;
        }

        if (!isStarted)
        {
            (isStarted, skeletonGraphic.AnimationName, skeletonGraphic.Loops) = (true, animation, loop);
        }

        skeletonGraphic.Speed = animationSpeed;
    }
}
