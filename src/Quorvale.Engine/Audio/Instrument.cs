namespace Quorvale.Engine.Audio;

/// <summary>A timbre: sine partials and pitched noise under one envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Partial[] Partials { get; init; } = [];

    /// <summary>The level of a band of noise centred on the note's pitch.</summary>
    public float Noise { get; init; }

    /// <summary>How long the note takes to swell from silence.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>How long the note takes to die away once it is no longer held.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>How many semitones off its pitch a note starts before it quickly settles, as a drum skin does.</summary>
    public float Slide { get; init; }

    /// <summary>The depth of the pitch's wobble, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>A sine at a multiple of the note's pitch, which halves in level every <paramref name="HalfLife"/>.</summary>
    internal sealed record Partial(float Ratio, float Level, float HalfLife = float.PositiveInfinity);
}
