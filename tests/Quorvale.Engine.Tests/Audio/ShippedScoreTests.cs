/*
 * Plays each score file found in the output's scores folder through a fresh mixer and checks how
 * loud it gets and whether it ends. The file name alone sorts a score: one ending in "-theme" is
 * held to the rules for themes, and the rest to those for effects. Both theories go through Play,
 * which mutes the other bus before it starts the sound and mixes.
 */
using Quorvale.Engine.Audio;

namespace Quorvale.Engine.Tests.Audio;

public sealed class ShippedScoreTests
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "scores");

    public static TheoryData<string> Effects => [.. Scores().Where(name => !IsTheme(name))];

    public static TheoryData<string> Themes => [.. Scores().Where(IsTheme)];

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_audible_short_and_below_the_limiter(string name)
    {
        var (sound, samples) = Play(name, seconds: 4, mutedBus: "bus:/Music");

        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.7f);
        // Four seconds have been mixed by now, so an effect that is still playing is too long.
        Assert.False(sound.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_theme_never_falls_silent_and_leaves_room_for_effects(string name)
    {
        var (sound, samples) = Play(name, seconds: 90, mutedBus: "bus:/Sfx");

        // Each chunk is one second of samples, so a single quiet second among the 90 fails, not
        // just a low overall peak.
        Assert.All(samples.Chunk(AudioMixer.SampleRate), second => Assert.InRange(second.Max(MathF.Abs), 0.03f, 0.4f));
        Assert.True(sound.IsPlaying);
    }

    private static IEnumerable<string> Scores() => Directory.GetFiles(Folder).Select(path => Path.GetFileNameWithoutExtension(path)!);

    private static bool IsTheme(string name) => name.EndsWith("-theme", StringComparison.Ordinal);

    private static (SoundInstance Sound, float[] Samples) Play(string name, int seconds, string mutedBus)
    {
        var mixer = new AudioMixer(Folder);
        mixer.GetBus(mutedBus).Muted = true;
        var sound = mixer.CreateInstance(name);
        sound.Start();
        float[] samples = new float[seconds * AudioMixer.SampleRate];
        mixer.Mix(samples);
        return (sound, samples);
    }
}
