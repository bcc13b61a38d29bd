using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Tests.Scenes;

/// <summary>The island's column of quests with more quests than it shows at once, at the window sizes the game is played in.</summary>
public sealed class QuestColumnTests
{
    private const int Quests = 8;

    /// <summary>
    /// Every quest in view shows whole, with its count, and none shows as a sliver at the column's foot; the ones below are
    /// met by scrolling, which comes to rest on whole quests, and the last of them shows whole at the column's end.
    /// </summary>
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void The_column_shows_whole_quests_and_scrolls_to_the_rest(int width, int height)
    {
        using var game = StartWithManyQuests(width, height);
        var (column, items) = Column(game);
        var window = HudClearance.ScreenBoxOf(column.Object);

        Assert.True(Cut(items, window).Count == 0, $"Cut at the column's edge: {string.Join(", ", Cut(items, window))}: {game.Screenshot($"quest-column-{width}")}");
        var shown = items.Where(item => window.Contains(HudClearance.CoverOf(item.Object))).ToList();
        Assert.InRange(shown.Count, 3, Quests - 1);

        // One step of the wheel, then on to the column's end.
        game.MoveTo(game.PointOf(column));
        foreach (var steps in new[] { 1, Quests })
        {
            for (var i = 0; i < steps; i++)
            {
                game.Wheel(-1);
            }

            game.Run(2);
            Assert.True(Cut(items, window).Count == 0, $"Cut at the column's edge: {string.Join(", ", Cut(items, window))}: {game.Screenshot($"quest-column-{steps}-{width}")}");
        }

        var oldest = items.MaxBy(item => item.Object.SiblingIndex)!;
        Assert.True(window.Contains(HudClearance.CoverOf(oldest.Object)), $"The last quest is out of view: {game.Screenshot($"quest-column-end-{width}")}");
    }

    /// <summary>
    /// A wheel or a drag that scrolls the column stays with the column: the map stands where it was, and the HUD reads as
    /// unchanged to the camera, which in the while after the map shows still settles itself whenever the HUD changes.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scrolling_the_column_leaves_the_map_where_it_stands(bool byWheel)
    {
        using var game = StartWithManyQuests(960, 720);
        var (column, items) = Column(game);
        var (place, layout) = (CameraMovement.Instance.Position, HudClearance.Layout());
        var window = HudClearance.ScreenBoxOf(column.Object);
        var inView = items.Where(item => window.Contains(HudClearance.CoverOf(item.Object))).OrderBy(item => item.Object.SiblingIndex).ToList();
        var (top, foot) = (game.PointOf(inView[0]), game.PointOf(inView[^1]));

        if (byWheel)
        {
            game.MoveTo(foot);
            game.Wheel(-1);
            game.Wheel(-1);
        }
        else
        {
            // Up the column, as a hand pulls the quests below into view.
            game.DragPointer(foot, top);
        }

        game.Run(2);
        Assert.True(column.NormalizedPosition < 0.99f, $"The column did not scroll: {column.NormalizedPosition}");
        Assert.Equal(place, CameraMovement.Instance.Position);

        // What the camera watches of the HUD for its settling is as it was: the column stands where it stood.
        Assert.Equal(layout, HudClearance.Layout());
    }

    /// <summary>
    /// A new quest's button, which shows from nothing as its flight lands, covers its place in the column while the flight is
    /// on the way: a lesson's camera frames the map as the quest comes, and a sign it left there would end under the quest.
    /// </summary>
    [Fact]
    public void A_quest_on_its_way_covers_its_place_in_the_column()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(1280, 720) });
        game.Settle();
        game.CloseViews();
        var hud = game.View<MainView>();
        var quest = new QuestConfig { questID = 9001 };
        hud.AddNewQuest(quest);
        game.Run(0.2);
        var coming = hud.GetQuestUiItem(quest)!;
        Assert.Equal(Vector3.Zero, coming.Object.LocalScale);
        var covered = HudClearance.Parts(withDrawn: false);

        hud.OnQuestArrived(quest);
        coming.Object.LocalScale = Vector3.One;
        game.Run(0.2);
        var arrived = HudClearance.ScreenBoxOf(coming.Object);
        Assert.True(covered.Exists(part => part.Inset(-1).Contains(arrived)), $"The quest's place {arrived} was not covered as it came: {string.Join(", ", covered)}");
    }

    /// <summary>
    /// A quest that a deed completes, and which brings the quest that follows it, leaves the column no longer than it stood:
    /// the new quest's place opens as the done quest's button goes with its pop-up, not above it while it still stands, which
    /// would push it and the buttons over it down onto the map's signs until the pop-up came.
    /// </summary>
    [Fact]
    public void A_quest_that_follows_a_done_one_opens_its_place_as_the_done_one_goes()
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(1280, 720) });
        game.Settle();
        game.CloseViews();
        var hud = game.View<MainView>();
        var next = new QuestConfig { questID = 9002, QuestType = QuestType.TutorialSuperMerge, countCheck = true };
        var done = new QuestConfig { questID = 9001, QuestType = QuestType.TutorialSuperMerge, countCheck = true, nextQuest = next };
        QuestManager.Instance.AddToQuest(done, announce: false);
        game.Run(0.5);
        var (before, shown) = (ColumnFoot(hud), hud.Object.GetInChildren<QuestUIItem>().Count(item => item.Object.IsActiveInHierarchy));

        IQuestManager.Required.UpdateQuest(QuestType.TutorialSuperMerge, 1, ItemIDConstant.None, QuestConfig.AnyLevel);
        // Measured as each frame is drawn, as the player sees the column.
        var lowest = before;
        void Measure() => lowest = MathF.Min(lowest, ColumnFoot(hud));
        for (var frames = 0; !game.IsOpen<QuestComplateView>() && frames < 180; frames++)
        {
            game.Step(draw: Measure);
        }

        Assert.True(game.IsOpen<QuestComplateView>(), "The done quest's pop-up did not come");

        // And in the frames as the pop-up comes up, while the done button is taken away.
        game.Step(20, draw: Measure);
        Assert.True(lowest >= before - 1, $"The column grew down from {before} to {lowest} before the done quest's button had gone: {game.Screenshot("quest-column-follow-up")}");

        // Its pop-up up, the done quest's button has gone and the new quest's waits at the column's top for its flight.
        Assert.Null(hud.GetQuestUiItem(done));
        var coming = hud.GetQuestUiItem(next)!;
        Assert.True(coming.Object.IsActiveInHierarchy && HudClearance.IsOnItsWay(coming.Object));
        Assert.Equal(0, coming.Object.SiblingIndex);
        Assert.Equal(shown, hud.Object.GetInChildren<QuestUIItem>().Count(item => item.Object.IsActiveInHierarchy));
    }

    /// <summary>The foot of what the column's buttons cover, in window points counted from the bottom.</summary>
    private static float ColumnFoot(MainView hud) => hud.Object.GetInChildren<QuestUIItem>().Where(item => item.Object.IsActiveInHierarchy)
        .Select(item => HudClearance.CoverOf(item.Object).Y).DefaultIfEmpty(Screen.Size.Y).Min();

    private static GameDriver StartWithManyQuests(int width, int height)
    {
        var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.Settle();
        game.CloseViews();
        var hud = game.View<MainView>();
        foreach (var id in Enumerable.Range(9001, Quests - IQuestManager.OfMap!.CurrentQuestConfig.Count))
        {
            hud.AddNewQuest(new QuestConfig { questID = id });
        }

        hud.Object.GetInChildren<QuestUIItem>().ToList().ForEach(item => hud.OnQuestArrived(item.QuestConfig));
        hud.Object.GetInChildren<QuestUIItem>().ToList().ForEach(item => item.Object.LocalScale = Vector3.One);

        // The camera may settle once more for the column that has grown.
        game.Run(1.5);
        return game;
    }

    private static (ScrollView Column, List<QuestUIItem> Items) Column(GameDriver game)
    {
        var items = game.View<MainView>().Object.GetInChildren<QuestUIItem>().Where(item => item.Object.IsActiveInHierarchy).ToList();
        Assert.Equal(Quests, items.Count);
        return (items[0].Object.GetInParents<ScrollView>()!, items);
    }

    /// <summary>The quests whose buttons the column's window shows in part only.</summary>
    private static List<string> Cut(List<QuestUIItem> items, Box window) =>
        [.. items.Select(item => (item, box: HudClearance.ScreenBoxOf(item.Object)))
            .Where(entry => entry.box.Overlaps(window) && !window.Contains(entry.box))
            .Select(entry => $"{entry.item.QuestConfig.questID} at {entry.box}")];
}
