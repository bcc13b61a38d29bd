/*
 * Plays through the heroes' orders: a hero on the board receives an order, ingredients from the
 * pantry are cooked over time, and the dish is claimed onto a free cell. The constructor rewrites
 * the hero content and starts a game on it, so the recipes and times expected below follow from
 * that edit. PlaceHeroes waits for the first order, and StartCooking builds on it. Fennel, Heroes
 * and Pantry are looked up on each use, so tests go on using them after a relaunch.
 */
using System.Text.Json.Nodes;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Producers;

public sealed class HeroOrderTests : IDisposable
{
    private const int Grain = 51;
    private const int Egg = 52;
    private const int Dish = ItemIDConstant.Recipe;
    private const int Pancakes = 3;
    private const int Cake = 23;
    private const int CookSeconds = 600;

    private readonly ContentCopy content = new();
    private readonly GameDriver game;

    public HeroOrderTests()
    {
        // The edit has to come before the start, because the game is given its options from this
        // copy. Pancakes then need 3 grain and 1 egg and take 600 seconds.
        content.Edit(HeroContent.File, heroes =>
        {
            var recipes = heroes["recipeConfigs"]!;
            recipes[Pancakes]!["ingredients"] = JsonNode.Parse("""{ "51": 3, "52": 1 }""");
            recipes[Pancakes]!["timeInSeconds"] = CookSeconds;
            foreach (var id in (int[])[1, Pancakes, Cake])
            {
                recipes[id]!["unlockLevel"] = 0;
            }

            (recipes[0]!["unlockLevel"], recipes[2]!["unlockLevel"], recipes[4]!["unlockLevel"]) = (1, 1, 1);
            // The keys are levels, and each list gives the order in which recipes are handed out:
            // at level 0 first 3, then 23, then 1. Those three are unlocked from level 0 above,
            // the others named here from level 1.
            heroes["levelRecipeConfigs"] = JsonNode.Parse("""{ "0": [3, 23, 1], "1": [0], "2": [2, 4] }""");
        });
        game = GameDriver.Start(Saves.AfterTutorial, content.Options);
        game.ClearBoard();
    }

    private static CharacterManager Heroes => CharacterManager.Instance;

    private static IngredientAndRecipeHelper Pantry => IngredientAndRecipeHelper.Instance;

    private static Character Fennel => Heroes.Characters[0];

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void An_order_is_topped_up_with_gems_cooked_through_a_restart_and_claimed()
    {
        PlaceHeroes(1);
        Pantry.AddIngrediant(Grain, 1);
        Pantry.AddIngrediant(Egg, 2);
        DataManager.Gems.SetValue(10);
        game.Tap((0, 0));
        game.AssertLooksRight("order-offered");
        game.Click("Cook");
        // Cook with too little grain only opens the purchase; the grain in stock is not touched.
        Assert.Equal(1, Pantry.GetIngredientSize(Grain));
        game.AssertLooksRight("order-buy-ingredients");

        game.Click("Buy");
        // Two of the 3 grain are missing and cost 6 gems together, leaving 4 of 10. Cooking starts
        // with the purchase and takes all the grain and one of the two eggs.
        Assert.Equal((4, 0, 1), (DataManager.Gems.Value, Pantry.GetIngredientSize(Grain), Pantry.GetIngredientSize(Egg)));
        Assert.True(Fennel.IsItemInProgress);

        game.Relaunch(closedFor: TimeSpan.FromSeconds(CookSeconds));
        game.RunUntil(() => Fennel.HasPendingReward);
        game.Click("Orders");
        game.AssertLooksRight("order-ready");
        game.Click("Claim");
        Assert.Equal((1, Character.NoOrder, 0), (game.CountItems(Dish, Pancakes), Fennel.RecipeId, Heroes.currenctRecipeCount));

        // Nine seconds after the claim the hero is still without an order; another 1.5 seconds
        // bring the next recipe in the list.
        game.Step(90, frameSeconds: 0.1f);
        Assert.Null(Fennel.Recipe);
        game.Step(15, frameSeconds: 0.1f);
        Assert.Equal(Cake, Fennel.RecipeId);
    }

    [Fact]
    public void An_order_card_draws_its_rewards_no_smaller_than_the_order_s_details_do_in_the_smallest_window()
    {
        PlaceHeroes(1);
        game.Tap((0, 0));
        Screen.Size = new Vector2(960, 720);
        // A step of zero length lets the layout follow the new window size without game time
        // passing.
        game.Step(1, frameSeconds: 0);

        var card = Assert.Single(SceneLoader.FindAll<OrderItem>());
        var details = game.View<OrderView>().GetView<OrderSubView>()!.Object.GetInChildren<ItemSlot>().Where(slot => slot.Object.IsActiveInHierarchy).ToList();
        var shown = card.RewardImages.Where(image => image.Object.IsActiveInHierarchy).ToList();
        Assert.NotEmpty(shown);
        var shot = game.Screenshot("order-card-rewards-small-window");
        foreach (var image in shown)
        {
            // Rewards are paired by sprite, and Single fails the test if the details show that
            // sprite twice or not at all.
            var beside = details.Single(slot => slot.Image.Sprite == image.Sprite).Image;
            Assert.True(
                HudClearance.PaintedScreenBoxOf(image.Object).Height >= HudClearance.PaintedScreenBoxOf(beside.Object).Height,
                $"{image.Sprite} on the card is drawn {HudClearance.PaintedScreenBoxOf(image.Object)}, beside the order {HudClearance.PaintedScreenBoxOf(beside.Object)}: {shot}");
        }
    }

    [Theory]
    [InlineData("gems")]
    [InlineData("video")]
    [InlineData("free")]
    public void Cooking_can_be_hurried_and_pays_one_dish(string means)
    {
        StartCooking();
        DataManager.Gems.SetValue(100);
        // For the free case 575 of the 600 seconds are skipped, so less than 25 remain, and there
        // the finish is expected to cost nothing. The other cases skip one second and leave nearly
        // the whole time to be hurried.
        game.Skip(TimeSpan.FromSeconds(means == "free" ? CookSeconds - 25 : 1));
        game.Run(1.1);
        var price = means == "gems" ? Fennel.RecipeTimer.GetGemsCount() : 0;
        game.AssertLooksRight($"order-cooking-{means}");

        if (means == "video")
        {
            game.Click("Watch");
            game.Click("Close");
            // The first video is closed early and must hurry nothing: both buttons have to come
            // back before the second one is watched to its end.
            game.RunUntil(() => game.CanClick("Finish") && game.CanClick("Watch"));
            game.Click("Watch");
            game.WatchVideo();
        }
        else
        {
            game.Click("Finish");
        }

        // The order is finished by now, so these late calls must add neither a second dish nor a
        // further charge.
        Fennel.OnSkip();
        game.View<OrderView>().GetView<OrderSubView>()!.OnGemsButton();
        game.Click("Claim");

        Assert.Equal((1, 100 - price), (game.CountItems(Dish), DataManager.Gems.Value));
    }

    [Fact]
    public void A_dish_without_room_waits_and_a_claim_just_after_loading_takes_one_new_order()
    {
        StartCooking();
        game.Click("Close");
        Fennel.OnSkip();
        // With no cell named, nothing is left free, so the dish stays pending and no completion is
        // reported.
        game.LeaveFree();
        var completed = new List<int>();
        Heroes.RegisterOnOrderComplete(completed.Add);
        game.Tap((0, 0));
        Assert.True(game.Shows("Area is Full"));
        Assert.Equal((true, 0), (Fennel.HasPendingReward, completed.Count));

        game.Relaunch();
        game.LeaveFree((1, 1));
        Heroes.RegisterOnOrderComplete(completed.Add);
        // Right after loading the hero has no recipe yet, and the click comes in that gap.
        // Thirteen seconds later the dish must have been claimed once and a single new order
        // taken.
        Assert.Null(Fennel.Recipe);
        Fennel.OnItemClicked();
        game.Step(130, frameSeconds: 0.1f);

        Assert.Equal([Pancakes], completed);
        Assert.Equal((Cake, 1), (Fennel.RecipeId, Heroes.currenctRecipeCount));
    }

    /// <summary>
    /// A dish claimed where its hero shows lands in sight and leaves the view as the player left it: centring it carried what
    /// stood at the view's edges under the top bar and the quest column. One claimed with the hero far out of the window is
    /// brought into the clear zone.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claimed_dish_moves_the_camera_only_to_bring_it_into_sight(bool heroInSight)
    {
        StartCooking();
        game.Click("Close");
        Fennel.OnSkip();
        var rig = CameraMovement.Instance;
        game.LookAt(heroInSight ? (1, 1) : (-9, 9));
        Assert.Equal(heroInSight, rig.IsInClearZone(Fennel.MyCell.Position));
        var before = rig.Position;

        game.Click("Orders");
        game.Click("Claim");
        game.RunUntil(() => !rig.IsMoving, limitSeconds: 5);
        game.Run(1);

        var dish = Assert.Single(game.Board.FindItemCellWithItemId(Dish));
        var shot = game.Screenshot($"dish-claimed-{(heroInSight ? "in-sight" : "out-of-sight")}");
        Assert.True(rig.IsInClearZone(dish.Position), $"The dish at {rig.Camera.WorldToScreen(dish.Position)} is out of the clear zone: {shot}");
        if (heroInSight)
        {
            Assert.True(Vector3.Distance(before, rig.Position) < 0.01f, $"The camera moved from {before} to {rig.Position}: {shot}");
        }
    }

    [Fact]
    public void Only_three_orders_are_open_and_a_restart_keeps_them_with_their_heroes()
    {
        PlaceHeroes(4);
        Pantry.AddIngrediant(Grain, 6);
        Pantry.AddIngrediant(Egg, 1);
        int[] Orders() => [.. Heroes.Characters.OrderBy(hero => hero.Key).Select(hero => hero.Value.RecipeId)];
        Assert.Equal([Pancakes, Cake, 1, Character.NoOrder], Orders());

        game.Relaunch();
        game.Run(2.5);
        Assert.Equal([Pancakes, Cake, 1, Character.NoOrder], Orders());
        game.LookAt((0, 0));
        game.AssertLooksRight("heroes");

        game.Tap((1, 1));
        Assert.True(game.Shows("Festival Cake"));
        game.AssertLooksRight("order-list");
    }

    [Fact]
    public void The_cursor_finishes_a_list_before_it_follows_the_level_and_beyond_the_last_list_repeats_that()
    {
        int Next()
        {
            var id = Heroes.GetRecipeConfig()!.id;
            Heroes.OrderComplete(id);
            return id;
        }

        Heroes.CurrentLevel = 0;
        Assert.Equal(Pancakes, Next());
        DataManager.Level.SetValue(1);
        // The level is already 1, but list 0 still has 23 and 1 to give; only then does list 1
        // begin, and its single recipe 0 repeats.
        Assert.Equal([Cake, 1, 0, 0], [Next(), Next(), Next(), Next()]);
        DataManager.Level.SetValue(40);
        // No list exists for level 40, so the last one, [2, 4], is used and starts again after its
        // end.
        Assert.Equal([2, 4, 2], [Next(), Next(), Next()]);
    }

    [Fact]
    public void Merging_a_hero_turns_its_other_belongings_into_coins()
    {
        var belongings = Heroes.GetNextCharacterItemID();
        game.Place(belongings, 4, [(0, 0), (0, 1), (2, 2)]);
        game.Place(belongings, 2, (-2, -2));

        // The third belonging joins the pair and the three merge into hero 0. The lone one at (-2,
        // -2) is left over, and turns into a coin once that hero is discovered.
        game.Drag((2, 2), (0, 0));
        game.RunUntil(() => Heroes.IsCharacterDiscovered(0));
        game.Run(1);

        Assert.Equal((ItemIDConstant.Coin, 1), game.ItemAt(-2, -2));
        Assert.Equal(Heroes.GetCharacterItemID(1), Heroes.GetNextCharacterItemID());
    }

    [Fact]
    public void The_other_tabs_list_the_recipes_and_only_the_ingredients_in_stock()
    {
        Pantry.AddIngrediant(Grain, 12);
        Pantry.AddIngrediant(Egg, 0);
        game.Click("Orders");
        game.AssertLooksRight("order-none");

        game.Click("Ingredients");
        game.AssertLooksRight("order-ingredients");
        Assert.Equal((true, false), (game.Shows("x12"), game.Shows("x0")));

        game.Click("Recipes");
        game.AssertLooksRight("order-recipes");
        game.Click("Level 2");
        Assert.True(game.Shows("Unlock At 2 Level"));
    }

    [Fact]
    public void A_new_hero_and_new_recipes_are_announced_one_after_the_other()
    {
        var quest = new QuestConfig { itemID = ItemIDConstant.Character, itemLevel = 1, xp = 20, coin = 50 };
        quest.questConfigBehaviour = new MainGameQuestConfigBehaviour();
        game.View<CharacterUnlockView>().Show(quest);
        // The recipes are unlocked while the hero's window is open, so their window has to wait
        // until that one is closed.
        Heroes.NewRecipeUnlock();

        game.AssertLooksRight("new-hero");
        Assert.True(game.Shows("Poppy"));
        game.Click("Welcome!");
        game.RunUntil(game.IsOpen<NewRecipeView>);
        game.AssertLooksRight("new-recipes");
        Assert.True(game.Shows("Pancake Stack"));
    }

    [Fact]
    public void A_hero_that_the_tutorial_calls_on_before_it_has_an_order_shows_the_order_when_it_comes()
    {
        TutorialManager.Instance.isTutorialPlayed = false;
        var bubble = game.Place(ItemIDConstant.Character, 0, (2, 2)).Object.GetInChildren<PendingRewardView>().Single();

        // The step arrives before there is an order, so the bubble stays hidden until the order
        // comes. The click on the hero then leaves the order window closed.
        TutorialManager.Instance.OnTutorialStepStart(3, 2);
        Assert.False(bubble.IsActive);
        game.RunUntil(() => Fennel.Recipe is not null);
        Fennel.OnItemClicked();

        Assert.Equal((true, false), (bubble.IsActive, game.IsOpen<OrderView>()));
    }

    private void PlaceHeroes(int count)
    {
        for (var hero = 0; hero < count; hero++)
        {
            // The first three heroes stand on the diagonal from (0, 0) to (2, 2), the fourth at
            // (-1, -1).
            var place = hero == 3 ? -1 : hero;
            game.Place(ItemIDConstant.Character, hero, (place, place));
        }

        game.RunUntil(() => Fennel.Recipe is not null);
        game.Run(0.4);
    }

    /// <summary>
    /// Stocks exactly the 3 grain and 1 egg that Pancakes need, so Cook starts without a purchase.
    /// The order window stays open afterwards; tests that need the board click Close first.
    /// </summary>
    private void StartCooking()
    {
        PlaceHeroes(1);
        Pantry.AddIngrediant(Grain, 3);
        Pantry.AddIngrediant(Egg, 1);
        game.Tap((0, 0));
        game.Click("Cook");
    }
}
