namespace Quorvale.Game.Meta;

/// <summary>One line of a chest's contents: so many animals of a rarity, or from one count to another when the maximum is not 0.</summary>
public sealed record AnimalProbabilityConfig(AnimalCategory animalCategory, int minCount, int maxCount)
{
    private int Most => maxCount == 0 ? minCount : maxCount;

    /// <summary>
    /// The lines as the player will be paid: a rarity of which no animal has been found yet gives more of the animals chosen
    /// before it in the roll, so its counts join the line before it. A first line with nothing before it stays as written.
    /// </summary>
    public static List<AnimalProbabilityConfig> AsPaid(IEnumerable<AnimalProbabilityConfig> lines, Func<AnimalCategory, bool> isFound)
    {
        List<AnimalProbabilityConfig> paid = [];
        foreach (var line in lines)
        {
            if (paid.Count == 0 || isFound(line.animalCategory))
            {
                paid.Add(line);
                continue;
            }

            var before = paid[^1];
            var (least, most) = (before.minCount + line.minCount, before.Most + line.Most);
            paid[^1] = before with { minCount = least, maxCount = most == least ? 0 : most };
        }

        return paid;
    }
}
