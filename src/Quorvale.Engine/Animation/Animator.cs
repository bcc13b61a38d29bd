namespace Quorvale.Engine.Animation;

/// <summary>A named motion: <paramref name="Pose"/> receives the progress from 0 to 1.</summary>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose, bool Loops = false);

/// <summary>Plays one of its clips at a time, by name.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    private AnimationClip? playing;
    private float elapsed;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The state played whenever the object is switched on.</summary>
    public string? DefaultState { get; init; }

    public float Speed { get; set; } = 1;

    /// <summary>Starts a state from its beginning. An unknown name plays nothing.</summary>
    public void Play(string state)
    {
        playing = Array.Find(clips, clip => clip.Name == state);
        elapsed = 0;
        playing?.Pose(0);
    }

    protected override void OnEnable()
    {
        if (DefaultState is not null)
        {
            Play(DefaultState);
        }
    }

    protected override void OnFrame()
    {
        if (playing is not { } clip)
        {
            return;
        }

        elapsed += Time.Delta * Speed;
        var progress = elapsed / clip.Length;
        if (progress >= 1 && !clip.Loops)
        {
            playing = null;
        }

        // A loop plays by itself for as long as it is on, and so moves on in the steps of ambient motion.
        if (!clip.Loops)
        {
            clip.Pose(Maths.Clamp01(progress));
        }
        else if (Time.IsAmbientStep)
        {
            clip.Pose(progress % 1);
        }
    }
}
