namespace Quorvale.Game.Goals;

/// <summary>Plays tracks on the objects under it.</summary>
public sealed class SequenceDirector(IReadOnlyList<SequenceTrack> tracks) : Component
{
    private float time;

    public float Speed { get; set; } = 1;

    /// <summary>A paused sequence still counts as playing.</summary>
    public bool IsPlaying => Speed == 0 || tracks.SelectMany(track => track.AllClips).Any(clip => time < clip.End);

    protected override void OnFrame()
    {
        var before = time;
        time += Time.Delta * Speed;
        foreach (var track in tracks)
        {
            var bound = Object.SelfAndDescendants().First(node => node.Name == track.binding);

            // A clip that lies wholly inside a long frame still gets its turn.
            foreach (var clip in track.AllClips.Where(clip => clip.start <= time && clip.End >= before))
            {
                clip.Behaviour.ProcessFrame(bound, clip.duration > 0 ? Maths.Clamp01((time - clip.start) / clip.duration) : 1);
            }
        }
    }
}
