/*
 * Announces recipes on a fixed set of cards that are made once and reused. Show gives the base
 * view a callback that hides all the cards and then fills one for each recipe.
 */
namespace Quorvale.Game.Producers;

/// <summary>Announces the recipes that a new level has opened.</summary>
public sealed class NewRecipeView : BaseView
{
    public const int CardCount = 3;

    private readonly RecipeCard[] recipeCard = [.. Enumerable.Range(0, CardCount).Select(_ => Make(new RecipeCard()))];

    public NewRecipeView() => ManageQueue = true;

    public void Show(IReadOnlyList<RecipeConfig> newRecipes) => Show(() =>
    {
        Array.ForEach(recipeCard, card => card.SetActive(false));
        // Zip stops at the shorter list, so two recipes leave the third card hidden.
        foreach (var (card, recipe) in recipeCard.Zip(newRecipes))
        {
            card.SetRecipeCard(recipe);
            card.SetActive(true);
        }
    });

    protected override SceneObject Build() =>
        Dialog("New Recipes Title", onClose: Hide,
            Row(gap: 22, recipeCard),
            Caption("New Recipes Hint"),
            TextButton("New Recipes Close", Tone.Green, Hide));
}
