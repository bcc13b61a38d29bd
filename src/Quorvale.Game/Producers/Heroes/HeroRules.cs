/*
 * Checks the heroes content file. Check reads the file once and passes it through three steps:
 * heroes with their stories, recipes, and the orders of each level. The steps return nothing and
 * report each broken rule to the shared ContentCheck, with a path that points to the entry.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>Every hero can be made, and at every level there is an order that the player can cook.</summary>
public sealed class HeroRules : IContentRules
{
    private const string File = HeroContent.File;

    public void Check(ContentCheck check)
    {
        var content = HeroContent.Read();
        CheckHeroes(check, content);
        CheckRecipes(check, content.recipeConfigs);
        CheckOrders(check, content);
    }

    private static void CheckHeroes(ContentCheck check, HeroContent content)
    {
        foreach (var (hero, chain) in content.characterItems)
        {
            var path = $"$.characterItems.{hero}";
            if (check.RequireItem(ItemIDConstant.Character, hero, File, path) && check.RequireItem(chain, 0, File, path))
            {
                // Reached only when both RequireItem calls return true, since the chain is looked
                // up by its id here. The last level of the chain has to merge into the Character
                // item at exactly this hero's level.
                var isMade = check.Chains[chain].Levels[^1].MergesInto is { itemId: ItemIDConstant.Character } made && made.level == hero;
                check.Require(isMade, File, path, $"the chain {chain} does not merge into this hero");
            }
        }

        foreach (var (hero, config) in content.characterStoryConfigs)
        {
            check.RequireTerm(config.story, File, $"$.characterStoryConfigs.{hero}.story");
        }
    }

    private static void CheckRecipes(ContentCheck check, RecipeConfig[] recipes)
    {
        foreach (var (index, recipe) in recipes.Index())
        {
            var path = $"$.recipeConfigs[{index}]";
            // A recipe counts itself, so 1 means that its id is unique. Two recipes with one id
            // are both reported.
            check.Require(recipes.Count(other => other.id == recipe.id) == 1, File, $"{path}.id", "another recipe has this id");
            check.RequireItem(ItemIDConstant.Recipe, recipe.id, File, $"{path}.id");
            check.RequireTerm(recipe.recipeName, File, $"{path}.recipeName");
            check.RequireGift(recipe.reward.itemID, recipe.reward.level, File, $"{path}.reward");
            // NewRecipeView has one card for each recipe it can announce, so a fourth recipe at
            // one level would get no card.
            check.Require(
                recipes.Count(other => other.unlockLevel == recipe.unlockLevel) <= NewRecipeView.CardCount,
                File,
                $"{path}.unlockLevel",
                $"a level can announce at most {NewRecipeView.CardCount} recipes");
            foreach (var (ingredient, count) in recipe.ingredients)
            {
                check.RequireItem(ingredient, 0, File, $"{path}.ingredients");
                check.Require(count > 0, File, $"{path}.ingredients.{ingredient}", "expected a count of at least 1");
            }
        }
    }

    private static void CheckOrders(ContentCheck check, HeroContent content)
    {
        var levels = content.levelRecipeConfigs.Keys;
        // The file order counts too: the keys 0, 1, 2 pass, while 0, 2, 1 and 0, 1, 3 fail.
        check.Require(
            levels.Count > 0 && levels.SequenceEqual(Enumerable.Range(0, levels.Count)),
            File,
            "$.levelRecipeConfigs",
            "expected the levels from 0 in order, since a gap is served the last level's orders");
        foreach (var (level, ids) in content.levelRecipeConfigs)
        {
            var path = $"$.levelRecipeConfigs.{level}";
            check.Require(ids.Count > 0, File, path, "expected at least one recipe");
            foreach (var id in ids)
            {
                // A recipe with unlockLevel 4 may be ordered at level 4 or later, but is reported
                // at level 3.
                var isKnown = content.recipeConfigs.Any(recipe => recipe.id == id && recipe.unlockLevel <= level);
                check.Require(isKnown, File, path, $"there is no recipe {id} at this level");
            }
        }
    }
}
