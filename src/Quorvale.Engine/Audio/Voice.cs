namespace Quorvale.Engine.Audio;

/// <summary>One note while it sounds.</summary>
internal sealed class Voice(Note note)
{
    private const float SecondsPerSample = 1f / AudioMixer.SampleRate;
    private const float SlideSeconds = 0.02f;
    private const float VibratoHertz = 5.2f;

    // Pitch and envelope change slowly, so they are worked out only this often.
    private const int ControlPeriod = 16;

    private readonly Instrument instrument = note.Instrument;
    private readonly int lifetime = note.Length + AudioMixer.ToSamples(note.Instrument.Release);
    private readonly Oscillator[] oscillators = [.. note.Instrument.Partials.Select(partial => new Oscillator(partial))];
    private BandNoise noise = new(seed: note.Start);
    private int age;
    private float turnsPerSample;
    private float level;
    private float levelStep;

    public bool IsFinished => age >= lifetime;

    public float NextSample()
    {
        if (age++ % ControlPeriod == 0)
        {
            turnsPerSample = Hertz() * SecondsPerSample;
            levelStep = ((note.Volume * Envelope(age + ControlPeriod)) - level) / ControlPeriod;
        }

        var sample = instrument.Noise > 0 ? instrument.Noise * noise.Next(turnsPerSample) : 0;
        foreach (ref var oscillator in oscillators.AsSpan())
        {
            sample += oscillator.Next(turnsPerSample);
        }

        level += levelStep;
        return sample * level;
    }

    private float Hertz()
    {
        var seconds = age * SecondsPerSample;
        var glide = MathF.Pow(note.ToHertz / note.FromHertz, MathF.Min(1, (float)age / note.Length));
        var semitones = (instrument.Slide * MathF.Exp(-seconds / SlideSeconds))
            + (instrument.Vibrato * MathF.Sin(MathF.Tau * VibratoHertz * seconds));
        return note.FromHertz * glide * float.Exp2(semitones / 12);
    }

    private float Envelope(int atAge)
    {
        var attack = MathF.Min(1, atAge * SecondsPerSample / instrument.Attack);
        var release = Math.Clamp((lifetime - atAge) / (float)Math.Max(1, lifetime - note.Length), 0, 1);
        return attack * release * release * release;
    }
}
