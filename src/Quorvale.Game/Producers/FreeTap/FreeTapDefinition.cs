/*
 * Describes an item that pays one step's rewards per tap, creates it, and checks its content.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "free-tap".</summary>
[JsonKind("free-tap")]
public sealed record FreeTapDefinition : ItemDefinition
{
    /// <summary>One for each tap. Only their rewards count.</summary>
    public required IReadOnlyList<HarvestConfig> Steps { get; init; }

    protected internal override BaseItem CreateItem() => new FreeTapRewardItem(Steps);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Final, file, $"{path}.final", "a merge would swallow the rewards that the item holds");
        // With no steps, the item's reward index would be clamped between 0 and -1, which throws
        // at the first tap.
        check.Require(Steps.Count > 0, file, $"{path}.steps", "the item needs at least one tap");
        foreach (var (index, step) in Steps.Index())
        {
            // The index goes into the path, so a bad third step is reported at steps[2].reward.
            check.RequireRewards(step.reward, file, $"{path}.steps[{index}].reward");
        }
    }
}
