namespace Quorvale.Game.Producers;

// TODO(Producers): the recipe's ingredients and rewards.
public sealed class RecipeConfig
{
    public bool IsIngredientSufficient => false;

    public int timeInSeconds { get; init; }
}
