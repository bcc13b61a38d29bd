/*
 * Sets the speed of the bound director to 0 in the first active frame only, so that the clip,
 * still active after a resume, does not halt it again.
 */
namespace Quorvale.Game.Goals;

/// <summary>Halts the sequence once.</summary>
public sealed class PauseAnimationClipBehaviour : ClipBehaviour
{
    private bool isPuased;

    public override void ProcessFrame(SceneObject bound, float progress)
    {
        if (!isPuased)
        {
            isPuased = true;
            bound.Get<SequenceDirector>()?.Speed = 0;
        }
    }
}
