using System.Globalization;
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Whole;

/// <summary>For a long run, set QUORVALE_RANDOM_INPUTS to the inputs per case and QUORVALE_RANDOM_SEED to shift the seeds.</summary>
public sealed class RandomPlayTests
{
    [Theory]
    [InlineData(1, null)]
    [InlineData(2, 3)]
    [InlineData(3, 7)]
    [InlineData(4, 25)]
    public void Senseless_play_breaks_nothing(int seed, int? level)
    {
        seed += 10 * Setting("QUORVALE_RANDOM_SEED", 0);
        using var game = GameDriver.Start(level is { } stored ? Saves.AtLevel(stored) : Saves.NewGame, new() { Seed = seed });
        if (level >= 7)
        {
            game.OpenAllAreas();
            StrewEveryKindOfItem(game, new Random(seed));
        }

        new RandomPlayer(game, seed).Play(Setting("QUORVALE_RANDOM_INPUTS", 150));
    }

    private static void StrewEveryKindOfItem(GameDriver game, Random random)
    {
        int[] neverHandedOut = [ItemIDConstant.Castle, ItemIDConstant.Mine, ItemIDConstant.Character];
        // The island's own chains, those it loads: the valley's and the event maps' items never stand on the island, as every
        // reward sends them home.
        var chains = ItemCatalogManager.MappingConfig.idMapping.Keys
            .Except(neverHandedOut)
            .Where(chain => !ItemRewardseparateHelper.Instance.IsMetaGameItem(chain) && ItemCatalogManager.Instance.IsItemContainerLoaded(chain))
            .ToList();
        foreach (var cell in game.Board.GetUnlockCell().Where(cell => cell.Item is null && random.Next(2) == 0))
        {
            var chain = chains[random.Next(chains.Count)];
            game.Place(chain, random.Next(ItemCatalogManager.Instance.GetItemMaxLevel(chain) + 1), cell.Point, ready: random.Next(2) == 0);
        }
    }

    private static int Setting(string name, int fallback) =>
        Environment.GetEnvironmentVariable(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : fallback;
}
