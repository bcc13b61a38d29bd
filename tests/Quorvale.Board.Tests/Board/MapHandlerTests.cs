/*
 * Runs a board whose drag handler and storage manager come from the test, and checks that a plain
 * move and then a merge work through them.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Meta;
using static Quorvale.Game.Board.ItemIDConstant;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.Board;

public sealed class MapHandlerTests
{
    [Fact]
    public void A_map_whose_handler_is_its_own_moves_and_merges_through_the_board_steps()
    {
        using var pond = new Pond { DragHandler = () => new MetaItemMovement(), MoreManagers = () => [Make(new MetaStorageManager())] };
        using var game = pond.Start();
        var aside = new GridPoint(1, -1);

        game.Drag(Pond.Hand, aside);
        Assert.Equal((MapTree, 0), game.ItemAt(aside.X, aside.Z));
        Assert.Null(game.ItemAt(Pond.Hand.X, Pond.Hand.Z));

        // This drag starts where the first one ended, so it also depends on the move having
        // landed.
        game.Drag(aside, Pond.Target);
        Assert.Equal((MapTree, 1), game.ItemAt(Pond.Target.X, Pond.Target.Z));
        Assert.Equal(0, game.CountItems(MapTree, 0));
        Assert.False(ItemMovementHelper.Instance.IsItemPicked);
    }
}
