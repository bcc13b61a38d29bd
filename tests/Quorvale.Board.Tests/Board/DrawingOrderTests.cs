using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Testing;

namespace Quorvale.Game.Tests.Board;

/// <summary>Sorting only what changed gives every item and decoration the place that sorting the whole board gives it.</summary>
public sealed class DrawingOrderTests
{
    private static readonly Vector3 FarPoint = new(-1000, 0, 1000);

    [Fact]
    public void After_moves_merges_new_items_openings_and_senseless_play_each_place_is_the_one_of_a_whole_sort()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), new() { Seed = 8 });
        RequireWholeOrder();

        game.Place(ItemIDConstant.Coin, level: 0, at: [(0, 0), (0, 1), (1, 1)]);
        RequireWholeOrder();
        game.Drag((1, 1), (0, 0));
        game.Run(1);
        RequireWholeOrder();
        game.OpenAllAreas();
        RequireWholeOrder();
        for (var round = 0; round < 6; round++)
        {
            new RandomPlayer(game, seed: 30 + round).Play(15);
            RequireWholeOrder();
        }
    }

    /// <summary>The board sorted whole, as it stands: its items area by area and cell by cell, then its decorations, by distance.</summary>
    private static void RequireWholeOrder()
    {
        var sorter = RuntimeSortHandler.Instance;
        sorter.Arrange();
        var whole = AreaManager.Instance.GetAllItems().Select(item => item.SortApplier).OfType<RuntimeSortApplier>().Distinct()
            .Concat(sorter.Decorations)
            .Where(entry => entry.IsAlive())
            .OrderBy(entry => Vector3.DistanceSquared(entry.Position, FarPoint))
            .ToList();
        Assert.True(whole.Count > 20);
        var misplaced = whole.Select((entry, place) => (entry, place))
            .Where(pair => pair.entry.Group!.Order != (pair.entry.IsHeld ? int.MaxValue : pair.place))
            .Select(pair => $"{pair.entry.Object.Path} at {pair.entry.Group!.Order}, not {pair.place}")
            .ToList();
        Assert.True(misplaced.Count == 0, $"{misplaced.Count} of {whole.Count}: {string.Join(", ", misplaced.Take(5))}");
    }
}
