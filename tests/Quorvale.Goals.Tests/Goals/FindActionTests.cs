using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Tests.Goals;

public sealed class FindActionTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(Saves.AfterTutorial);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("""{ "kind": "item", "items": [{ "itemId": 0, "level": 2 }, { "itemId": 0, "level": 4 }] }""", true)]
    [InlineData("""{ "kind": "item", "items": [{ "itemId": 0, "level": 2 }] }""", false)]
    [InlineData("""{ "kind": "chain", "itemIds": [1, 0] }""", true)]
    [InlineData("""{ "kind": "mergeableOfChain", "itemIds": [0] }""", false)]
    [InlineData("""{ "kind": "mergeable" }""", false)]
    [InlineData("""{ "kind": "fog" }""", false)]
    [InlineData("""{ "kind": "lockedArea" }""", true)]
    [InlineData("""{ "kind": "viewFromQuest", "viewType": "DailyTaskView" }""", true)]
    public void On_clear_land_with_one_last_level_tree_an_action_clears_the_way_only_when_it_finds_something(string json, bool finds)
    {
        game.ClearBoard();
        game.Board.GetUnlockCell().First(cell => !cell.HasItem).AddItem(ItemIDConstant.MapTree, 4);
        game.View<QuestInfoView>().Show(QuestManager.Instance.allQuests[0]);
        game.Settle();

        Assert.Equal(finds, ContentFiles.Parse<FindAction>(json, "test").FindTask());

        game.Settle();
        Assert.Equal(finds, !game.IsOpen<QuestInfoView>());
    }

    [Fact]
    public void Pointing_at_a_button_again_restarts_the_one_arrow()
    {
        var action = new PointAtMainUI { pointerType = MainUIPointer.Market };
        var arrow = game.View<MainView>().GetPointer(MainUIPointer.Market)!;
        action.FindTask();
        game.Run(2);

        action.FindTask();
        game.Run(2);
        Assert.True(arrow.IsActiveSelf);

        game.Run(0.5);
        Assert.False(arrow.IsActiveSelf);
    }
}
