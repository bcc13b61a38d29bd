namespace Quorvale.Engine.Audio;

/// <summary>One player of a score. It never overlaps itself.</summary>
public sealed class SoundInstance
{
    private const float FadeOutSeconds = 0.4f;

    // Cutting a sound off, or switching it on or off mid-note, jumps the wave and is heard as a click;
    // a few milliseconds of fade are too short to be heard as anything else.
    private const float DeclickSeconds = 0.005f;
    private const float DeclickPerSample = 1 / (DeclickSeconds * AudioMixer.SampleRate);

    private readonly AudioMixer mixer;
    private readonly Score score;
    private readonly AudioBus bus;
    private Synthesiser? synthesiser;
    private Synthesiser? cutOff;
    private float gain;
    private float fadePerSample;
    private float cutOffGain;
    private float busGain = float.NaN;
    private float[] own = [];
    private float[] tail = [];

    internal SoundInstance(AudioMixer mixer, string name, Score score, AudioBus bus)
    {
        Name = name;
        this.mixer = mixer;
        this.score = score;
        this.bus = bus;
    }

    /// <summary>The score's name, its file without the extension.</summary>
    public string Name { get; }

    /// <summary>True from <see cref="Start"/> until the last of the sound, or of its fade, has been mixed.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the beginning, even if already playing.</summary>
    public void Start()
    {
        if (IsPlaying && synthesiser is not null)
        {
            // The run that is cut short dies away under the new one; its player is kept for the next restart.
            (cutOff, synthesiser) = (synthesiser, cutOff);
            cutOffGain = gain;
        }
        else
        {
            cutOffGain = 0;
            busGain = float.NaN;
        }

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
        var busTarget = bus.Muted ? 0f : 1;
        if (float.IsNaN(busGain))
        {
            busGain = busTarget;
        }

        var sounds = Rendered(ref own, synthesiser, output.Length);

        // The run cut short is heard only until its fade is over.
        var fading = cutOffGain > 0 ? Rendered(ref tail, cutOff!, Math.Min(output.Length, (int)MathF.Ceiling(cutOffGain / DeclickPerSample) + 1)) : [];
        for (var i = 0; i < output.Length; i++)
        {
            var sound = sounds[i] * gain;
            if (cutOffGain > 0)
            {
                sound += fading[i] * cutOffGain;
                cutOffGain = MathF.Max(0, cutOffGain - DeclickPerSample);
            }

            busGain += Math.Clamp(busTarget - busGain, -DeclickPerSample, DeclickPerSample);
            output[i] += sound * busGain;
            gain = MathF.Max(0, gain - fadePerSample);
        }

        IsPlaying = gain > 0 && !synthesiser.IsFinished;
    }

    private static Span<float> Rendered(ref float[] buffer, Synthesiser from, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new float[length];
        }

        var samples = buffer.AsSpan(0, length);
        from.Render(samples);
        return samples;
    }
}
