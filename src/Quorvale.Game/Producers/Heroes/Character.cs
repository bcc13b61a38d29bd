namespace Quorvale.Game.Producers;

// TODO(Producers): the hero as an item of the board.
public sealed class Character
{
    public RecipeConfig? currentRecipes;

    public bool IsItemInProgress => false;

    public bool HasPendingReward => false;

    public TimeSpan RecipeRemainTime => TimeSpan.Zero;
}
