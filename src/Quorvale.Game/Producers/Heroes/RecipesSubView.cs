/*
 * Rebuilds the grid on each Show, so the locks follow the player's level at that time. Build has
 * to run first, because it assigns the grid that Show clears and fills.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>The order window's tab of all recipes, in the order in which they open.</summary>
public sealed class RecipesSubView : SubView
{
    private readonly Template<RecipeViewItem> itemPrefab = new(() => Make(new RecipeViewItem()));
    private SceneObject itemParent = null!;

    public override void Show()
    {
        base.Show();
        itemParent.DestroyChildren();
        // The sort is stable, so recipes of the same level keep their order from RecipeConfigs.
        foreach (var recipe in CharacterManager.Instance.RecipeConfigs.OrderBy(recipe => recipe.unlockLevel))
        {
            itemPrefab.Create(itemParent).SetDetile(recipe);
        }
    }

    protected override SceneObject Build() =>
        ScrollList(OrderView.TabWidth, OrderView.TabHeight, itemParent = Grid(columns: 5, gap: 16)).Object;
}
