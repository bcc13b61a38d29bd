namespace Quorvale.Engine.Audio;

/// <summary>The decaying sine of one partial.</summary>
internal struct Oscillator(Instrument.Partial partial)
{
    private const float InaudibleLevel = 0.0001f;
    private const float HighestTurnsPerSample = 0.45f;

    private readonly float ratio = partial.Ratio;
    private readonly float decay = float.Exp2(-1 / (partial.HalfLife * AudioMixer.SampleRate));
    private float level = partial.Level;
    private float phase;

    // While the pitch holds, the wave turns by the same angle each sample: it is worked out at the first sample of each
    // control period and turned on from there, which costs far less than a sine a sample. The phase is still counted
    // sample by sample.
    private float sine;
    private float cosine;
    private float stepSine;
    private float stepCosine;
    private bool isTurning;

    /// <summary>Whether the partial has died away: from here on it adds nothing.</summary>
    public readonly bool IsSilent => level < InaudibleLevel;

    /// <summary>Adds the next samples to a stretch of one control period, over which the note's pitch holds.</summary>
    public void AddTo(Span<float> samples, float fundamentalTurnsPerSample, bool startsPeriod)
    {
        // A partial near half the sample rate would fold back as an unrelated pitch.
        var turns = fundamentalTurnsPerSample * ratio;
        if (turns > HighestTurnsPerSample)
        {
            return;
        }

        if (startsPeriod)
        {
            (stepSine, stepCosine) = MathF.SinCos(MathF.Tau * turns);
            isTurning = false;
        }

        for (var i = 0; i < samples.Length && !IsSilent; i++)
        {
            phase += turns;
            if (phase >= 1)
            {
                phase -= 1;
            }

            (sine, cosine) = isTurning ? ((sine * stepCosine) + (cosine * stepSine), (cosine * stepCosine) - (sine * stepSine))
                : MathF.SinCos(MathF.Tau * phase);
            isTurning = true;
            level *= decay;
            samples[i] += level * sine;
        }
    }
}
