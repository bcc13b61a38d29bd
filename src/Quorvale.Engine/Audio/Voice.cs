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
    private readonly float[] stretch = new float[ControlPeriod];
    private BandNoise noise = new(seed: note.Start);
    private int age;
    private float turnsPerSample;
    private float level;
    private float levelStep;

    public bool IsFinished => age >= lifetime;

    /// <summary>Adds the note to the start of a stretch of samples, and tells how many it sounded in before it ended.</summary>
    public int AddTo(Span<float> output)
    {
        var count = Math.Min(output.Length, lifetime - age);
        for (var done = 0; done < count;)
        {
            if (age % ControlPeriod == 0)
            {
                turnsPerSample = Hertz(age + 1) * SecondsPerSample;
                levelStep = ((note.Volume * Envelope(age + 1 + ControlPeriod)) - level) / ControlPeriod;
            }

            var length = Math.Min(count - done, ControlPeriod - (age % ControlPeriod));
            AddHeld(output.Slice(done, length), startsPeriod: age % ControlPeriod == 0);
            (age, done) = (age + length, done + length);
        }

        return count;
    }

    // Over a stretch within one control period the pitch holds and the level moves by equal steps.
    private void AddHeld(Span<float> output, bool startsPeriod)
    {
        var samples = stretch.AsSpan(0, output.Length);
        if (instrument.Noise > 0)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                samples[i] = instrument.Noise * noise.Next(turnsPerSample);
            }
        }
        else if (IsSilent())
        {
            // Nothing is left to hear; the note only runs out its time.
            level += levelStep * samples.Length;
            return;
        }
        else
        {
            samples.Clear();
        }

        foreach (ref var oscillator in oscillators.AsSpan())
        {
            oscillator.AddTo(samples, turnsPerSample, startsPeriod);
        }

        for (var i = 0; i < samples.Length; i++)
        {
            level += levelStep;
            output[i] += samples[i] * level;
        }
    }

    private bool IsSilent()
    {
        foreach (ref readonly var oscillator in oscillators.AsSpan())
        {
            if (!oscillator.IsSilent)
            {
                return false;
            }
        }

        return true;
    }

    private float Hertz(int atAge)
    {
        var seconds = atAge * SecondsPerSample;
        var glide = MathF.Pow(note.ToHertz / note.FromHertz, MathF.Min(1, (float)atAge / note.Length));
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
