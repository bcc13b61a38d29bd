namespace Quorvale.Engine.Audio;

/// <summary>One player of a score. It never overlaps itself.</summary>
public sealed class SoundInstance
{
    private const float FadeOutSeconds = 0.4f;

    private readonly AudioMixer mixer;
    private readonly Score score;
    private readonly AudioBus bus;
    private Synthesiser? synthesiser;
    private float gain;
    private float fadePerSample;

    internal SoundInstance(AudioMixer mixer, Score score, AudioBus bus)
    {
        this.mixer = mixer;
        this.score = score;
        this.bus = bus;
    }

    /// <summary>True from <see cref="Start"/> until the last of the sound, or of its fade, has been mixed.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning, even if already playing.</summary>
    public void Start()
    {
        synthesiser?.Rewind();
        gain = 1;
        fadePerSample = 0;
        IsPlaying = true;
        mixer.Add(this);
    }

    public void Stop(bool fadeOut)
    {
        if (fadeOut)
        {
            fadePerSample = 1 / (FadeOutSeconds * AudioMixer.SampleRate);
        }
        else
        {
            IsPlaying = false;
        }
    }

    internal void AddTo(Span<float> output)
    {
        if (!IsPlaying)
        {
            return;
        }

        synthesiser ??= new Synthesiser(score);
        float busGain = bus.Muted ? 0 : 1;
        foreach (ref float sample in output)
        {
            sample += synthesiser.NextSample() * gain * busGain;
            gain = MathF.Max(0, gain - fadePerSample);
        }

        IsPlaying = gain > 0 && !synthesiser.IsFinished;
    }
}
