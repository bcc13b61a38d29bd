namespace Quorvale.Engine.Audio;

/// <summary>White noise through a band-pass filter. It has its own generator, so sound never disturbs the game's chance.</summary>
internal struct BandNoise(int seed)
{
    private const float Damping = 0.8f;
    private const float HighestStableTuning = 1;

    private uint state = (uint)seed;
    private float low;
    private float band;

    public float Next(float centreTurnsPerSample)
    {
        state = unchecked(state * 1664525 + 1013904223);
        float white = unchecked((int)state) / (float)int.MaxValue;

        float tuning = MathF.Min(HighestStableTuning, MathF.Tau * centreTurnsPerSample);
        low += tuning * band;
        band += tuning * (white - low - Damping * band);

        // A low band is narrow and lets less through, which this evens out.
        return band * 0.5f / MathF.Sqrt(tuning);
    }
}
