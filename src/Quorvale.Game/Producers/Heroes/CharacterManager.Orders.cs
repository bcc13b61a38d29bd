namespace Quorvale.Game.Producers;

// All heroes draw their orders from one saved cursor: a player level and a place in that level's list.
public sealed partial class CharacterManager
{
    private const string CURRENT_RECIPE_INDEX = "CurrentRecipeIndex";
    private const string CURRENT_RECIPE_LEVEL = "CurrentRecipeLevel";

    private readonly Listeners<int> onOrderComplete = new();

    /// <summary>The open orders. It is not saved: heroes take their places again as they load.</summary>
    public int currenctRecipeCount { get; private set; }

    public IReadOnlyList<RecipeConfig> RecipeConfigs => content.recipeConfigs;

    public int CurrentLevel
    {
        get => PlayerPrefbsHelper.GetInt(CURRENT_RECIPE_LEVEL, DataManager.Exists ? DataManager.Level.Value : 0);
        set => PlayerPrefbsHelper.SetInt(CURRENT_RECIPE_LEVEL, value);
    }

    public int CurrentIndex
    {
        get => PlayerPrefbsHelper.GetInt(CURRENT_RECIPE_INDEX);
        set => PlayerPrefbsHelper.SetInt(CURRENT_RECIPE_INDEX, value);
    }

    private bool HasFreePlace => currenctRecipeCount < content.maxRecipeCount;

    /// <summary>Opens an order for a recipe. The answer is none when all places are taken or there is no such recipe.</summary>
    public RecipeConfig? GetRecipeConfig(int id)
    {
        var recipe = HasFreePlace ? Array.Find(content.recipeConfigs, recipe => recipe.id == id) : null;
        if (recipe is not null)
        {
            AddCurrenctRecipeCount();
        }

        return recipe;
    }

    /// <summary>Opens the cursor's next order. A list is served to its end before the cursor catches up with the player's level.</summary>
    public RecipeConfig? GetRecipeConfig()
    {
        if (!HasFreePlace)
        {
            return null;
        }

        var lists = content.levelRecipeConfigs;
        if (lists.TryGetValue(CurrentLevel, out var served) && CurrentIndex >= served.Count)
        {
            (CurrentLevel, CurrentIndex) = (DataManager.Level.Value, 0);
        }

        if (!lists.ContainsKey(CurrentLevel))
        {
            (CurrentLevel, CurrentIndex) = (lists.Keys.LastOrDefault(), 0);
        }

        if (!lists.TryGetValue(CurrentLevel, out var ids) || CurrentIndex >= ids.Count)
        {
            Log.Debug("<color=red>recipeConfig is null, give default Recipe</color>");
            return null;
        }

        return GetRecipeConfig(ids[CurrentIndex++]);
    }

    public void AddCurrenctRecipeCount() => currenctRecipeCount = Math.Min(currenctRecipeCount + 1, content.maxRecipeCount);

    /// <summary>Frees the order's place and tells the listeners.</summary>
    public void OrderComplete(int recipeId)
    {
        currenctRecipeCount = Math.Max(0, currenctRecipeCount - 1);
        InvokeOnOrderComplete(recipeId);
    }

    public void InvokeOnOrderComplete(int recipeId) => onOrderComplete.Raise(recipeId);

    public void RegisterOnOrderComplete(Action<int> action) => onOrderComplete.Add(action);

    public void DeRegisterOnOrderComplete(Action<int> action) => onOrderComplete.Remove(action);

    /// <summary>Announces the recipes that open at the player's level, if there are any.</summary>
    public void NewRecipeUnlock()
    {
        if (Array.FindAll(content.recipeConfigs, recipe => recipe.unlockLevel == DataManager.Level.Value) is [_, ..] unlocked)
        {
            GameplayUIManager.Instance.GetView<NewRecipeView>().Show(unlocked);
        }
    }
}
