/*
 * Redraws the pantry on each Show: it clears the grid, adds an item for each ingredient in stock
 * and shows the empty message when there is none. Build assigns both containers that Show uses.
 */
namespace Quorvale.Game.Producers;

/// <summary>The order window's tab of what the player owns.</summary>
public sealed class IngredientSubView : SubView
{
    private readonly Template<IngredientItem> ingredientItem = new(() => Make(new IngredientItem(size: 190)));
    private SceneObject itemParent = null!;
    private SceneObject emptyMessage = null!;

    public override void Show()
    {
        base.Show();
        itemParent.DestroyChildren();
        // Counts of 0 are dropped here, so a pantry with only such entries also gets the empty
        // message.
        var owned = IngredientAndRecipeHelper.Instance.Ingredients.Where(entry => entry.Value > 0).ToList();
        owned.ForEach(entry => ingredientItem.Create(itemParent).SetDetail(entry.Key, entry.Value, false));
        emptyMessage.SetActive(owned.Count == 0);
    }

    protected override SceneObject Build() =>
        Column(gap: 28,
            emptyMessage = Column(gap: 10, Icon("icons/basket", 220), Heading("Pantry Empty")),
            itemParent = Grid(columns: 6, gap: 20),
            Paragraph("Pantry Hint", width: 900));
}
