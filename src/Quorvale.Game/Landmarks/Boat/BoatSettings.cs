using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Landmarks;

public sealed class BoatSettings
{
    public const string File = "boat.json";

    /// <summary>The rows of the order window.</summary>
    public const int OrderCount = 4;

    /// <summary>The stored level from which the boat exists. The area of the same id brings it in during play.</summary>
    public int unlockLevel;

    public int boatRepairXp = 50;
    public int loadTimeInMin = 1380;
    public int waitTimeInMin = 60;
    public Vector3 dockPosition;
    public RewardData boatFinalReward = new();
    public DialogueConfig? dockRepairStoryConfig;
    public DialogueConfig? rewardStoryConfig;
    public List<BoatRecipeConfig> allRecipes = [];

    /// <summary>The recipe ids of the first visits, one for each row.</summary>
    public List<List<int>> fixRecipes = [];

    /// <summary>For each row, the recipe ids from which later visits draw.</summary>
    public List<List<int>> randomRecipes = [];

    /// <summary>The gems that one missing item costs, by kind and level.</summary>
    public Dictionary<BoatItemType, Dictionary<int, int>> itemLevelPriceMapping = [];

    public static BoatSettings Read() => ContentFiles.Read<BoatSettings>(File);

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            var boat = Read();
            var ids = boat.allRecipes.ConvertAll(recipe => recipe.Id);
            check.Require(ids.Count > 0 && ids.Distinct().Count() == ids.Count, File, "allRecipes",
                "it needs recipes, each with an id of its own");
            check.Require(boat.loadTimeInMin > 0 && boat.waitTimeInMin > 0, File, "loadTimeInMin",
                "both periods must last at least a minute");
            check.Require(boat.fixRecipes.TrueForAll(set => set.Count == OrderCount), File, "fixRecipes",
                $"each set needs {OrderCount} orders");
            check.Require(boat.randomRecipes.TrueForAll(pool => pool.Count > 0), File, "randomRecipes", "no pool may be empty");
            check.Require(
                boat.itemLevelPriceMapping.Values.SelectMany(prices => prices.Values).All(price => price > 0),
                File,
                "itemLevelPriceMapping",
                "a price must be at least 1");
            check.RequireRewards(boat.boatFinalReward, File, "boatFinalReward");
            foreach (var id in boat.fixRecipes.Concat(boat.randomRecipes).SelectMany(set => set))
            {
                check.Require(ids.Contains(id), File, "fixRecipes and randomRecipes", $"there is no recipe {id}");
            }

            foreach (var recipe in boat.allRecipes)
            {
                check.RequireItem(recipe.ItemId, recipe.Level, File, $"recipe {recipe.Id}");
            }
        }
    }
}
