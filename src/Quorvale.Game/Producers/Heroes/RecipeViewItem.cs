/*
 * Shows one recipe as open or locked. SetDetile stores the recipe and chooses the picture's
 * material, the name or level text and the padlock by IsLocked at that moment. A click compares
 * the levels again and answers with a message only while the recipe is locked.
 */
namespace Quorvale.Game.Producers;

/// <summary>One recipe in the list: its dish and name, or a padlock and the level at which it opens.</summary>
public sealed class RecipeViewItem : Widget
{
    private readonly Image itemImage = Icon(150);
    private readonly Label nameText = Caption(size: TextSize.Small).Sized(236);
    private readonly Label levelText = Caption(LocalizationKeyConstant.LEVEL_WITH_NUMBER, TextSize.Small);
    private readonly Image lockBg = Icon("icons/lock", 56).Pinned(Anchor.TopRight, -38, -38);
    private RecipeConfig recipeConfig = new();

    private bool IsLocked => DataManager.Level.Value < recipeConfig.unlockLevel;

    public void SetDetile(RecipeConfig recipe)
    {
        // Has to come first, because IsLocked reads this field in the lines below.
        recipeConfig = recipe;
        Object.Name = recipe.recipeName;
        (itemImage.Sprite, itemImage.Material) = (recipe.Render, IsLocked ? Material.Grey : Material.Default);
        nameText.Term = recipe.recipeName;
        nameText.SetActive(!IsLocked);
        lockBg.SetActive(IsLocked);
        levelText.SetActive(IsLocked);
        // Stored levels start at 0, so an unlockLevel of 4 is shown as 5.
        levelText.SetParameter("LevelNumber", recipe.unlockLevel + 1);
    }

    public void OnItemClick()
    {
        if (IsLocked)
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show($"Unlock At {recipeConfig.unlockLevel + 1} Level");
        }
    }

    protected override SceneObject Build() =>
        Clickable("Recipe", Column(gap: 0, itemImage, nameText, levelText, lockBg).Sized(256, 210).On(Theme.Well), OnItemClick).Object;
}
