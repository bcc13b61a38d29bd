/*
 * Pairs a time span with the behaviour that the director runs while its time is within it. Most
 * kinds carry their behaviour as a template with its settings, while a pause has none and makes
 * its own.
 */
namespace Quorvale.Game.Goals;

/// <summary>A stretch of a track, in seconds.</summary>
public abstract class SequenceClip
{
    public float start;
    public float duration;

    public float End => start + duration;

    public abstract ClipBehaviour Behaviour { get; }
}

public abstract class SequenceClip<TBehaviour> : SequenceClip
    where TBehaviour : ClipBehaviour
{
    public required TBehaviour template;

    public override ClipBehaviour Behaviour => template;
}

public sealed class PauseAnimationClip : SequenceClip
{
    /// <summary>
    /// Made once for each clip, because the behaviour remembers that it has already paused.
    /// </summary>
    public override ClipBehaviour Behaviour { get; } = new PauseAnimationClipBehaviour();
}

public sealed class SkeletonAnimationClip : SequenceClip<SkeletonAnimationClipBehaviour>;

public sealed class TextAnimationClip : SequenceClip<TextAnimationClipBehaviour>;

public sealed class MaterialAnimationClip : SequenceClip<MaterialAnimationClipBehaviour>;
