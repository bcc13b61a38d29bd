/*
 * Turns the "recipe" content entry into a RecipeItem that carries its reward, and checks that the
 * entry is final and that its reward passes the reward check.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Producers;

/// <summary>The kind "recipe".</summary>
[JsonKind("recipe")]
public sealed record RecipeItemDefinition : ItemDefinition
{
    public required RewardData Reward { get; init; }

    protected internal override BaseItem CreateItem() => new RecipeItem(Reward);

    protected internal override void Check(ContentCheck check, string file, string path)
    {
        check.Require(Final, file, $"{path}.final", "a merge would swallow the rewards that a dish holds");
        check.RequireRewards(Reward, file, $"{path}.reward");
    }
}
