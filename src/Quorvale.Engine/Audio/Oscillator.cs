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

    public float Next(float fundamentalTurnsPerSample)
    {
        // A partial near half the sample rate would fold back as an unrelated pitch.
        var turns = fundamentalTurnsPerSample * ratio;
        if (level < InaudibleLevel || turns > HighestTurnsPerSample)
        {
            return 0;
        }

        phase += turns;
        if (phase >= 1)
        {
            phase -= 1;
        }

        level *= decay;
        return level * MathF.Sin(MathF.Tau * phase);
    }
}
