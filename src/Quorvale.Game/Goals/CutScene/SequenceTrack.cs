/*
 * Ties a list of clips to an object by name, with a kind in the JSON that selects the track's
 * type. The director reads the clips through AllClips, whatever their type.
 */
using System.Text.Json.Serialization;

namespace Quorvale.Game.Goals;

/// <summary>Clips of one kind that drive one object of the scene.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
public abstract class SequenceTrack
{
    /// <summary>The name of the object.</summary>
    public required string binding;

    /// <summary>
    /// Only a view of the typed clips list, which is the member that holds the data.
    /// </summary>
    [JsonIgnore]
    public abstract IEnumerable<SequenceClip> AllClips { get; }
}

public abstract class SequenceTrack<TClip> : SequenceTrack
    where TClip : SequenceClip
{
    public List<TClip> clips = [];

    public override IEnumerable<SequenceClip> AllClips => clips;
}

[JsonKind("pause")]
public sealed class PauseTrack : SequenceTrack<PauseAnimationClip>;

[JsonKind("figure")]
public sealed class SkeletonAnimationTrack : SequenceTrack<SkeletonAnimationClip>;

[JsonKind("text")]
public sealed class TextAnimationTrack : SequenceTrack<TextAnimationClip>;

[JsonKind("material")]
public sealed class MaterialAnimationTrack : SequenceTrack<MaterialAnimationClip>;
