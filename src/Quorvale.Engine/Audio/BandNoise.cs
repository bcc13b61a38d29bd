namespace Quorvale.Engine.Audio;

/// <summary>White noise through a band-pass filter. It has its own generator, so sound never disturbs the game's chance.</summary>
internal struct BandNoise(int seed)
{
    private const float Damping = 0.8f;
    private const float HighestStableTuning = 1;

    // One stage falls off too gently: a band around a low note still hisses far above it.
    // Two stages in a row narrow the band, which the gain makes up for.
    private const float CascadeGain = 1.13f;

    private uint state = (uint)seed;
    private float firstLow;
    private float firstBand;
    private float secondLow;
    private float secondBand;

    public float Next(float centreTurnsPerSample)
    {
        state = unchecked((state * 1664525) + 1013904223);
        var white = unchecked((int)state) / (float)int.MaxValue;

        var tuning = MathF.Min(HighestStableTuning, MathF.Tau * centreTurnsPerSample);
        Filter(white, tuning, ref firstLow, ref firstBand);
        Filter(firstBand, tuning, ref secondLow, ref secondBand);

        // A low band is narrow and lets less through, which this evens out.
        return secondBand * CascadeGain * 0.5f / MathF.Sqrt(tuning);
    }

    private static void Filter(float input, float tuning, ref float low, ref float band)
    {
        low += tuning * band;
        band += tuning * (input - low - (Damping * band));
    }
}
