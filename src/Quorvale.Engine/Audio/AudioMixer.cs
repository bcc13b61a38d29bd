namespace Quorvale.Engine.Audio;

/// <summary>Plays the scores of one folder into a single stream of samples. Not thread-safe.</summary>
public sealed class AudioMixer(string scoreFolder)
{
    public const int SampleRate = 44100;

    private const float LimiterKnee = 0.8f;

    private readonly ScoreLibrary library = new(scoreFolder);
    private readonly Dictionary<string, AudioBus> buses = [];
    private readonly List<SoundInstance> playing = [];

    public AudioBus GetBus(string path)
    {
        if (!buses.TryGetValue(path, out var bus))
        {
            buses[path] = bus = new AudioBus();
        }

        return bus;
    }

    /// <summary>Reads a score, named by its file without the extension. Nothing is synthesised until it is mixed.</summary>
    /// <exception cref="InvalidDataException">The score or one of its instruments is missing or malformed.</exception>
    public SoundInstance CreateInstance(string scoreName)
    {
        var score = library.GetScore(scoreName);
        return new SoundInstance(this, scoreName, score, GetBus(score.Bus));
    }

    /// <summary>The names of the scores started and not yet played out or stopped.</summary>
    public IEnumerable<string> Playing => playing.Where(static instance => instance.IsPlaying).Select(static instance => instance.Name);

    /// <summary>Overwrites the buffer with the next stretch of everything that is playing, within -1 to 1.</summary>
    public void Mix(Span<float> monoSamples)
    {
        monoSamples.Clear();
        if (playing.Count == 0)
        {
            return;
        }

        foreach (var instance in playing)
        {
            instance.AddTo(monoSamples);
        }

        playing.RemoveAll(static instance => !instance.IsPlaying);

        foreach (ref var sample in monoSamples)
        {
            sample = Limit(sample);
        }
    }

    internal static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    internal void Add(SoundInstance instance)
    {
        if (!playing.Contains(instance))
        {
            playing.Add(instance);
        }
    }

    // A pile of simultaneous effects is rounded off instead of clipped; anything quieter passes untouched.
    private static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (Headroom * MathF.Tanh(excess / Headroom)), sample);
    }
}
