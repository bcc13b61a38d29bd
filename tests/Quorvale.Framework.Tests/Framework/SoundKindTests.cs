/*
 * Checks that `SoundEventRef.ScoreName` leads each `SFXType` but `None` to a JSON file in the
 * shipped sound folder, and that no two kinds share the same text.
 */
using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.Framework;

public sealed class SoundKindTests
{
    private static readonly string Folder = Path.Combine(GameDriver.ShippedContent, "sound");

    // A kind without its score would throw the first time something played it.
    [Fact]
    public void Every_kind_of_effect_plays_a_score_of_its_own()
    {
        var scores = Enum.GetValues<SFXType>().Where(kind => kind != SFXType.None).Select(SoundEventRef.ScoreName).ToList();

        Assert.All(scores, name => Assert.True(File.Exists(Path.Combine(Folder, name + ".json")), $"no score {name}"));
        // Contents are compared, not names, so a copy under a new name fails too.
        var texts = scores.Select(name => File.ReadAllText(Path.Combine(Folder, name + ".json"))).ToList();
        Assert.Equal(texts.Count, texts.Distinct().Count());
    }
}
