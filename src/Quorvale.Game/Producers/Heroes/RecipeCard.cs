/*
 * Shows a dish's picture over rays, with its name; SetRecipeCard replaces both together, so one
 * card can serve one recipe after another.
 */
namespace Quorvale.Game.Producers;

/// <summary>A newly opened dish with its name.</summary>
public sealed class RecipeCard : Widget
{
    private readonly Image recipeSprite = Icon(210);
    private readonly Label recipeName = Caption().Sized(290);

    public void SetRecipeCard(RecipeConfig recipe) => (recipeSprite.Sprite, recipeName.Term) = (recipe.Render, recipe.recipeName);

    protected override SceneObject Build() => Well(Layered(Rays(270), recipeSprite).Padded(0, 16), recipeName);
}
