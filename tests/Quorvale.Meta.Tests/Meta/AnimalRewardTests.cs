/*
 * Checks how animals are chosen for rewards: the helper that sorts chains into rarities, and the
 * reward kinds that turn a count into stacks of animals. The constructor puts the helper and a
 * discovery manager into the active scene and steps the game, because the kinds parsed from JSON
 * find their animals through them. A test marks chains as found with Discover, builds a kind with
 * Kind, then reads the item ids that GetReward returns. Draws are random, so the checks either
 * leave just one possible answer or accept any order.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Meta;
using Quorvale.Game.Shop;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Meta;

public sealed class AnimalRewardTests : AfterOpeningTest
{
    private const int Bunny = 200;
    private const int Lamb = 201;
    private const int Duck = 202;
    private const int Otter = 205;
    private const int Badger = 206;

    private readonly AnimalCategoryHelper animals = new()
    {
        animalCatagoryData = new()
        {
            [AnimalCategory.Common] = [Bunny, Lamb, Duck],
            [AnimalCategory.Rare] = [Otter, Badger],
            [AnimalCategory.Epic] = [],
        },
    };

    public AnimalRewardTests()
    {
        SceneLoader.ActiveScene.Root.AddChild(Make(animals).Object);
        SceneLoader.ActiveScene.Root.AddChild(Make(new MetaDiscoveryManager()).Object);
        game.Step();
    }

    /// <summary>
    /// Crystal is in none of the three lists, so its row pins the fallback, which is Common.
    /// </summary>
    [Theory]
    [InlineData(Lamb, AnimalCategory.Common)]
    [InlineData(Badger, AnimalCategory.Rare)]
    [InlineData(ItemIDConstant.Crystal, AnimalCategory.Common)]
    public void An_animal_has_the_rarity_of_the_first_list_that_holds_it(int itemId, AnimalCategory expected) =>
        Assert.Equal(expected, animals.GetCatagaryById(itemId));

    [Fact]
    public void The_pick_takes_found_animals_not_yet_chosen_and_then_repeats_one_that_was()
    {
        Discover(Bunny, Lamb, Duck);

        // With Bunny and Lamb already chosen, Duck is the only found common animal left, so the
        // random pick has one possible answer.
        Assert.Equal(Duck, animals.GetUniqueItemByCategory(AnimalCategory.Common, [Bunny, Lamb]));
        // All three are chosen now, so one of them is repeated; which one is left to chance.
        Assert.Contains(animals.GetUniqueItemByCategory(AnimalCategory.Common, [Bunny, Lamb, Duck]), new[] { Bunny, Lamb, Duck });
        // No rare animal has been found, so the pick repeats from the chosen list even though Lamb
        // is a common animal.
        Assert.Equal(Lamb, animals.GetUniqueItemByCategory(AnimalCategory.Rare, [Lamb]));
        Assert.Equal(ItemIDConstant.Coin, animals.GetUniqueItemByCategory(AnimalCategory.Rare, []));
        // Once the category has no list at all the answer is a coin, although Bunny stands in the
        // chosen list and could have been repeated.
        animals.animalCatagoryData.Remove(AnimalCategory.Epic);
        Assert.Equal(ItemIDConstant.Coin, animals.GetUniqueItemByCategory(AnimalCategory.Epic, [Bunny]));
    }

    [Fact]
    public void A_drawn_count_is_split_into_stacks_of_distinct_animals_while_any_are_left()
    {
        Discover(Bunny, Lamb);
        // The top is exclusive, so a range of 8 to 9 always draws 8 and the stack sizes below can
        // be fixed.
        var kind = Kind<MetaChestItemRandomReward>("""
            { "kind": "animals", "rewards": { "Common": { "minRewardCount": 8, "maxRewardCount": 9 } } }
            """);

        var roll = kind.GetReward().Select(entry => entry.itemID).ToList();

        // Eight splits into stacks of 2, 3 and 3. Distinct shrinks a pure stack to one id such as
        // "200", while a mixed one would read "200 201" and fail the checks below.
        string[] stacks = [.. new[] { roll[..2], roll[2..5], roll[5..] }.Select(stack => string.Join(' ', stack.Distinct()))];
        Assert.Equal(8, roll.Count);
        // Two animals are found, so the first two stacks take one each. Their order is random,
        // hence the sort.
        Assert.Equal(["200", "201"], stacks[..2].Order());
        // No unused animal is left for the third stack, so it repeats one of the first two, and
        // the list of chosen ids stays at two.
        Assert.Contains(stacks[2], stacks[..2]);
        Assert.Equal(2, kind.curruntAnimalIds.Count);
    }

    [Fact]
    public void With_no_animal_found_every_stack_is_coins()
    {
        var kind = Kind<MetaChestItemRandomReward>("""
            { "kind": "animals", "rewards": { "Rare": { "minRewardCount": 5, "maxRewardCount": 6 } } }
            """);

        Assert.Equal(Enumerable.Repeat(ItemIDConstant.Coin, 5), kind.GetReward().Select(entry => entry.itemID));
    }

    [Fact]
    public void A_random_count_stops_below_its_top_and_its_line_shows_the_counts_it_can_give()
    {
        Discover(Bunny);
        var table = ContentFiles.Parse<RewardData>("""
            { "rewards": [
              { "kind": "animals", "rewards": { "Common": { "minRewardCount": 2, "maxRewardCount": 5 } } },
              { "kind": "fixed-animals", "rewards": { "Rare": [1, 2] } } ] }
            """, "table");

        // Two hundred draws make it practically certain that each possible count turns up at least
        // once.
        var counts = Enumerable.Range(0, 200).Select(_ => table.rewards[0].GetReward().Count).ToHashSet();

        Assert.Equal([2, 3, 4], counts.Order());
        // The exclusive top of 5 is shown as 4, the highest count a draw can give. The fixed
        // stacks of 1 and 2 are shown as their sum, 3, with 0 as the second number.
        Assert.Equal(
            [new(AnimalCategory.Common, 2, 4), new AnimalProbabilityConfig(AnimalCategory.Rare, 3, 0)],
            table.GetanimalProbabilityConfig());
    }

    [Fact]
    public void A_fixed_kind_gives_one_distinct_animal_per_stack()
    {
        Discover(Otter, Badger);
        var kind = Kind<MetaChestFixItemReward>("""{ "kind": "fixed-animals", "rewards": { "Rare": [1, 2] } }""");

        var roll = kind.GetReward().Select(entry => entry.itemID).ToList();

        Assert.Equal(3, roll.Count);
        // The stacks are 1 and 2 long, so entry 0 is the first stack and entries 1 and 2 share the
        // animal of the second.
        Assert.Equal(roll[1], roll[2]);
        Assert.NotEqual(roll[0], roll[1]);
        Assert.Equal(3, kind.GetRewardRender().Count());
    }

    [Theory]
    [InlineData(4, "")]
    [InlineData(5, "3.1 3.1")]
    public void Fixed_valley_items_are_given_only_once_the_valleys_rewards_have_opened(int metaLevel, string expected)
    {
        MetaDataManager.MetaPlayerLevel.Value = metaLevel;
        var kind = Kind<MetaItemReward>("""{ "kind": "valley-fixed-count", "reward": [{ "itemID": 3, "level": 1, "itemCount": 2 }] }""");

        Assert.Equal(expected, string.Join(' ', kind.GetReward().Select(entry => $"{entry.itemID}.{entry.level}")));
        // The preview lists both items at either level; only GetReward depends on the level.
        Assert.Equal(2, kind.GetRewardRender().Count());
    }

    /// <summary>
    /// Wraps the JSON in a table with one reward, so the kind is built by the same parser as a
    /// whole table. The cast throws if the "kind" text leads to a type other than TKind.
    /// </summary>
    private static TKind Kind<TKind>(string json)
        where TKind : BaseItemReward => (TKind)ContentFiles.Parse<RewardData>($$"""{ "rewards": [{{json}}] }""", "table").rewards[0];

    private static void Discover(params int[] chains)
    {
        foreach (var chain in chains)
        {
            MetaDiscoveryManager.Instance.AddToDiscovery(chain, 0);
        }
    }
}
