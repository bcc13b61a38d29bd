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

        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)), cycles - 1, cycles + 1);
    }

    [Fact]
    public void Starting_again_restarts_instead_of_overlapping()
    {
        var sound = Play("C4 E4");
        float[] opening = Mix(seconds: 1.5);
        sound.Start();

        Assert.Equal(opening, Mix(seconds: 1.5));
    }

    [Fact]
    public void A_muted_sound_runs_on_unheard()
    {
        var sound = Play("C4:2");
        mixer.GetBus("bus:/Sfx").Muted = true;
        Assert.Equal(0, Peak(seconds: 1.5));

        mixer.GetBus("bus:/Sfx").Muted = false;
        Assert.True(Peak(seconds: 1) > 0.4f);
        Assert.False(sound.IsPlaying);
    }

    [Fact]
    public void A_loop_comes_round_exactly_until_it_is_stopped()
    {
        var sound = Play("C4 -", loop: true);
        Assert.Equal(Mix(seconds: 2), Mix(seconds: 2));

        sound.Stop(fadeOut: true);
        Assert.True(Peak(seconds: 0.3) > 0.4f);
        Assert.InRange(Peak(seconds: 0.3), 0.01f, 0.2f);
        Assert.False(sound.IsPlaying);

        sound.Start();
        sound.Stop(fadeOut: false);
        Assert.Equal(0, Peak(seconds: 0.1));
    }

    [Fact]
    public void A_pile_of_sounds_stays_in_range()
    {
        Play("C4+C4+C4+C4");
        Assert.InRange(Peak(seconds: 1), 0.9f, 1);
    }

    [Theory]
    [InlineData("C4 H4", "'H4' is not a pitch")]
    [InlineData("C4:0", "'0' is not a number of steps")]
    [InlineData("|", "no length")]
    public void A_broken_score_names_its_file_and_fault(string notes, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => Play(notes));
        Assert.Contains("tune.json", error.Message);
        Assert.Contains(fault, error.Message);
    }

    private SoundInstance Play(string notes, bool loop = false)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "tune.json"), $$"""
            {
              "bus": "bus:/Sfx", "stepSeconds": 1, "loop": {{(loop ? "true" : "false")}},
              "tracks": [{ "instrument": "sine", "volume": 0.5, "notes": ["{{notes}}"] }]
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

    private float Peak(double seconds) => Mix(seconds).Max(MathF.Abs);
}
