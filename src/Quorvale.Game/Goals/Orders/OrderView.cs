/*
 * Hosts three tabs in one dialog and keeps one chosen at a time. Tab buttons go through OpenTab,
 * while Show opens the orders tab directly so that it can pass a hero. Both first call
 * SetSelectedButton, which hides the tabs.
 */
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

/// <summary>The kitchen: the heroes' orders, all recipes and the player's ingredients, a tab each.</summary>
public sealed class OrderView : BaseView
{
    public const float TabWidth = 1400;
    public const float TabHeight = 620;

    private PushButton orderBtn = null!;
    private PushButton recipeBtn = null!;
    private PushButton ingredientBtn = null!;
    private OrderSubView orders = null!;

    /// <param name="character">The hero whose order to show. With none it is the first hero that has one.</param>
    public void Show(Character? character)
    {
        Show();
        // Hides the orders tab too, so it must come before the tab is shown.
        SetSelectedButton(orderBtn);
        // Unchecked, because the hero may be selected already; a checked call would then return
        // and leave the tab hidden.
        orders.Show(character, isCheckCharacter: false);
    }

    public void OnOrderButton() => OpenTab<OrderSubView>(orderBtn);

    public void OnRecipeButton() => OpenTab<RecipesSubView>(recipeBtn);

    public void OnIngredientButton() => OpenTab<IngredientSubView>(ingredientBtn);

    protected override void OnViewHideDone() => HideAllSubView();

    /// <summary>
    /// The orders tab receives Hide, so claiming an order closes the whole dialog.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Kitchen", onClose: Hide,
            Row(gap: 16,
                orderBtn = Tab("Kitchen Orders", OnOrderButton, 270),
                recipeBtn = Tab("Kitchen Recipes", OnRecipeButton, 270),
                ingredientBtn = Tab("Kitchen Ingredients", OnIngredientButton, 270)),
            Spacer(TabWidth, TabHeight).Containing(
                orders = Make(new OrderSubView(Hide)), Make(new RecipesSubView()).Inactive(), Make(new IngredientSubView()).Inactive()));

    private void OpenTab<TTab>(PushButton button)
        where TTab : SubView
    {
        SetSelectedButton(button);
        ShowView<TTab>();
    }

    private void SetSelectedButton(PushButton chosen)
    {
        HideAllSubView();
        foreach (var button in (PushButton[])[orderBtn, recipeBtn, ingredientBtn])
        {
            button.SetChosen(button == chosen);
        }
    }
}
