/*
 * Renders small scores through an AudioMixer into sample arrays and judges the numbers, so no
 * sound device is needed. Play writes a one-track score into a temporary folder and starts it, and
 * Mix takes the next stretch of samples. Successive calls to Mix or Peak continue one timeline, so
 * their order and lengths are part of each test. xUnit builds the class anew for each test case,
 * which gives each its own folder and mixer.
 */
using Quorvale.Engine.Audio;

namespace Quorvale.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvale-scores");
    private readonly AudioMixer mixer;

    public AudioMixerTests()
    {
        string instruments = folder.CreateSubdirectory("instruments").FullName;
        File.WriteAllText(Path.Combine(instruments, "sine.json"), """{ "partials": [{ "ratio": 1, "level": 1 }] }""");
        File.WriteAllText(Path.Combine(instruments, "hiss.json"), """{ "noise": 1 }""");
        // Some tests write further instruments and scores after this point and still expect the
        // mixer to find them.
        mixer = new AudioMixer(folder.FullName);
    }

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C#5", 554)]
    [InlineData("Bb2", 117)]
    [InlineData("A3>A4", 317)]
    public void A_note_sounds_at_its_written_pitch(string note, int cycles)
    {
        Play(note);
        float[] samples = Mix(seconds: 1);

        // Counts the steps from below zero to zero or above, one per cycle, so over one second the
        // count is the pitch in hertz, give or take a cycle cut at the ends. The glide from 220 to
        // 440 expects 317, which is 220 / ln 2, the mean of a glide even in pitch; one even in
        // hertz would give 330.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), cycles - 1, cycles + 1);
    }

    [Fact]
    public void Starting_again_restarts_instead_of_overlapping()
    {
        var sound = Play("C4 E4");
        float[] opening = Mix(seconds: 1.5);
        sound.Start();
        float[] again = Mix(seconds: 1.5);

        // A hundredth of a second is left out of the comparison, because the cut-off note may
        // still be fading beneath the new start. After that the samples must match exactly.
        int cutOffFade = AudioMixer.SampleRate / 100;
        Assert.Equal(opening[cutOffFade..], again[cutOffFade..]);
    }

    [Fact]
    public void Cutting_a_sound_short_or_switching_it_does_not_click()
    {
        var sound = Play("C4:3");
        // The pieces are rendered in the order written, and each helper changes the sound before
        // it mixes, so a click would show at a join. The restarted note lasts three seconds and
        // only 0.9 are taken, so it never ends by itself here.
        float[] samples = [.. Mix(seconds: 0.5013), .. Restart(sound), .. Mute(true), .. Mute(false)];

        // Nothing may step further from one sample to the next than the held note itself does at its steepest.
        float steepest = 0.5f * MathF.Tau * 262 / AudioMixer.SampleRate;
        Assert.InRange(samples.Zip(samples.Skip(1)).Max(pair => MathF.Abs(pair.Second - pair.First)), 0, steepest * 2);
    }

    [Fact]
    public void Noise_keeps_close_to_its_note()
    {
        Play("C6", instrument: "hiss");
        float[] samples = Mix(seconds: 1);

        // A wave's steps carry more of its energy the higher it is: here no more than a pure tone's an octave above the note.
        double energy = samples.Sum(sample => (double)sample * sample);
        double stepEnergy = samples.Zip(samples.Skip(1)).Sum(pair => Math.Pow(pair.Second - pair.First, 2));
        // For a pure tone of frequency f, step energy divided by energy is 4 sin²(πf / rate). C6
        // is 1047 Hz and the factor 2 raises it an octave; the division cancels the loudness.
        Assert.InRange(stepEnergy / energy, 0, 4 * Math.Pow(Math.Sin(Math.PI * 2 * 1047 / AudioMixer.SampleRate), 2));
    }

    [Fact]
    public void A_muted_sound_runs_on_unheard()
    {
        var sound = Play("C4:2");
        mixer.GetBus("bus:/Sfx").Muted = true;
        // Uses up 1.5 of the note's 2 seconds. The next second therefore hears its last half and
        // runs past its end, whereas a sound paused by muting would still be playing.
        Assert.Equal(0, Peak(seconds: 1.5));

        mixer.GetBus("bus:/Sfx").Muted = false;
        Assert.True(Peak(seconds: 1) > 0.4f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void A_loop_comes_round_exactly_until_it_is_stopped()
    {
        var sound = Play("C4 -", loop: true);
        // The round is two one-second steps, so each call takes exactly one round.
        Assert.Equal(Mix(seconds: 2), Mix(seconds: 2));

        sound.Stop(fadeOut: true);
        // The two windows of 0.3 seconds bracket the fade: still loud in the first, nearly gone in
        // the second, and over by the end of it.
        Assert.True(Peak(seconds: 0.3) > 0.4f);
        Assert.InRange(Peak(seconds: 0.3), 0.01f, 0.2f);
        Assert.False(sound.IsPlaying);

        sound.Start();
        sound.Stop(fadeOut: false);
        // Nothing was mixed between start and stop, so not even a fading remainder may be heard.
        Assert.Equal(0, Peak(seconds: 0.1));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(733)]
    public void What_is_heard_does_not_hang_on_how_much_the_device_asks_for_at_a_time(int largest)
    {
        // A loop that rings into its next round through its echo, chords, a glide, a breathy note, a restart and a fade.
        File.WriteAllText(Path.Combine(folder.FullName, "instruments", "breath.json"),
            """{ "partials": [{ "ratio": 1, "level": 0.5, "halfLife": 0.3 }, { "ratio": 3, "level": 0.2 }], "noise": 0.2, "vibrato": 0.3 }""");
        File.WriteAllText(Path.Combine(folder.FullName, "round.json"), """
            {
              "bus": "bus:/Sfx", "stepSeconds": 0.13, "loop": true, "echo": { "seconds": 0.05, "level": 0.4 },
              "tracks": [
                { "instrument": "sine", "volume": 0.3, "notes": ["C4+E4:2 G4>C5:3 - A4"] },
                { "instrument": "breath", "volume": 0.3, "notes": ["- D5:4 F5:2"] }
              ]
            }
            """);

        float[] Heard(Func<int> pieceSize)
        {
            var heard = new List<float>();
            // Each run needs a fresh mixer, since a used one would carry its position and ringing
            // sound into the comparison.
            var mixer = new AudioMixer(folder.FullName);
            var sound = mixer.CreateInstance("round");
            foreach (var (seconds, then) in new (double, Action)[] { (0, sound.Start), (1.31, sound.Start), (2.47, () => sound.Stop(fadeOut: true)), (0.6, () => { }) })
            {
                then();
                for (var left = (int)(seconds * AudioMixer.SampleRate); left > 0;)
                {
                    // The last piece is cut to what is left, so both runs render equal totals;
                    // with int.MaxValue each stretch is a single call.
                    var piece = new float[Math.Min(left, pieceSize())];
                    mixer.Mix(piece);
                    heard.AddRange(piece);
                    left -= piece.Length;
                }
            }

            return [.. heard];
        }

        // Seeding with the case's own number repeats the same piece sizes on each run. The upper
        // bound of Next is exclusive, hence the + 1.
        var chance = new Random(largest);
        Assert.Equal(Heard(() => int.MaxValue), Heard(() => chance.Next(1, largest + 1)));
    }

    [Fact]
    public void A_sound_started_after_a_silence_is_heard_at_once()
    {
        // Lets the mixer run for a second with nothing playing, so that the note starts in
        // mid-stream.
        Assert.Equal(0, Peak(seconds: 1));

        Play("C4");
        Assert.True(Mix(seconds: 0.01).Max(MathF.Abs) > 0.1f);
    }

    [Fact]
    public void Every_round_of_a_loop_after_its_first_is_the_second_again_also_after_a_restart()
    {
        // The last note rings on into the next round, and so does the echo: the first round alone starts without them.
        File.WriteAllText(Path.Combine(folder.FullName, "instruments", "bell.json"),
            """{ "partials": [{ "ratio": 1, "level": 1, "halfLife": 0.2 }], "release": 0.6 }""");
        File.WriteAllText(Path.Combine(folder.FullName, "round.json"), """
            {
              "bus": "bus:/Sfx", "stepSeconds": 0.1, "loop": true, "echo": { "seconds": 0.03, "level": 0.3 },
              "tracks": [{ "instrument": "bell", "volume": 0.3, "notes": ["C5 E5 G5:2 - C6"] }]
            }
            """);
        var sound = mixer.CreateInstance("round");
        sound.Start();
        // The notes take 1 + 1 + 2 + 1 + 1 = 6 steps of 0.1 seconds, so a round is six tenths of
        // the sample rate.
        var round = AudioMixer.SampleRate * 6 / 10;
        float[][] rounds = [.. Enumerable.Range(0, 5).Select(_ => Mix((double)round / AudioMixer.SampleRate))];
        sound.Start();
        float[] restarted = Mix(3.0 * round / AudioMixer.SampleRate);

        Assert.NotEqual(rounds[0][..100], rounds[1][..100]);
        Assert.All(rounds[2..], later => Assert.Equal(rounds[1], later));
        // A restart must begin like the very first round, without the ringing of the one before.
        // The first 500 samples are skipped because the interrupted sound may still fade there.
        Assert.Equal([.. rounds[0].Skip(500), .. rounds[1], .. rounds[2]], restarted[500..]);
    }

    [Fact]
    public void A_pile_of_sounds_stays_in_range()
    {
        Play("C4+C4+C4+C4");
        // Four equal notes at volume 0.5 would add up to about 2, so the mixer has to hold them
        // within 1 while staying close to full level.
        Assert.InRange(Peak(seconds: 1), 0.9f, 1);
    }

    [Theory]
    [InlineData("C4 H4", "'H4' is not a pitch")]
    [InlineData("C4:0", "'0' is not a number of steps")]
    [InlineData("|", "no length")]
    public void A_broken_score_names_its_file_and_fault(string notes, string fault)
    {
        // Throws accepts this exact exception type only, not one derived from it.
        var error = Assert.Throws<InvalidDataException>(() => Play(notes));
        Assert.Contains("tune.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    private float[] Restart(SoundInstance sound)
    {
        sound.Start();
        return Mix(seconds: 0.3);
    }

    private float[] Mute(bool muted)
    {
        mixer.GetBus("bus:/Sfx").Muted = muted;
        return Mix(seconds: 0.3);
    }

    /// <summary>
    /// A step lasts one second, so "C4:3" sounds for three, and the volume of 0.5 is what the
    /// tests' peak limits build on. Each call overwrites tune.json.
    /// </summary>
    private SoundInstance Play(string notes, bool loop = false, string instrument = "sine")
    {
        File.WriteAllText(Path.Combine(folder.FullName, "tune.json"), $$"""
            {
              "bus": "bus:/Sfx", "stepSeconds": 1, "loop": {{(loop ? "true" : "false")}},
              "tracks": [{ "instrument": "{{instrument}}", "volume": 0.5, "notes": ["{{notes}}"] }]
            }
            """);
        var sound = mixer.CreateInstance("tune");
        sound.Start();
        return sound;
    }

    private float[] Mix(double seconds)
    {
        float[] samples = new float[(int)(seconds * AudioMixer.SampleRate)];
        mixer.Mix(samples);
        return samples;
    }

    /// <summary>
    /// Consumes the samples that it measures, so the next call hears what follows them.
    /// </summary>
    private float Peak(double seconds) => Mix(seconds).Max(MathF.Abs);
}
