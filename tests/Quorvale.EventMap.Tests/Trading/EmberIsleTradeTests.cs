using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>Ember Isle as shipped: its tutorial, its first quest and its two traders.</summary>
public sealed class EmberIsleTradeTests
{
    private const int SourceStep = 3;

    [Fact]
    public void The_first_visits_welcome_waits_for_the_cards_and_the_quest_and_stays_until_it_is_read()
    {
        using var game = EmberIsle.Travel(withTutorial: true);
        var tutorial = ActiveEventTutorialManager.Instance;
        var welcome = MergeLocalization.GetTranslate("Tutorial Event Welcome")!;

        // A slow reader: no speech lies over the cards, nor is any said while they are up.
        game.Run(20);
        Assert.True(game.IsOpen<ActiveEventInformationCard>());
        Assert.False(game.Shows(welcome));
        TurnTheCardsAndTakeTheQuest(game);
        game.Run(20);
        Assert.True(game.Shows(welcome));
        Assert.Empty(SceneLoader.FindAll<TutorialPointer>());

        game.Click("Next");
        game.RunUntil(() => tutorial.CurrentTutorial?.CurrentStep == SourceStep, 5);
        Assert.False(game.Shows(welcome));
        Assert.True(game.Shows(MergeLocalization.GetTranslate("Tutorial Event Source")!));
        Assert.Single(SceneLoader.FindAll<TutorialPointer>());
    }

    [Fact]
    public void A_first_visit_teaches_the_source_gives_the_first_quest_and_shows_the_stall_open_and_cinder_grey()
    {
        using var game = EmberIsle.Travel(withTutorial: true);
        var tutorial = ActiveEventTutorialManager.Instance;
        TurnTheCardsAndTakeTheQuest(game);
        game.RunUntil(() => game.CanClick("Next"), 5);
        game.Run(0.5);
        game.Click("Next");
        game.RunUntil(() => tutorial.CurrentTutorial?.CurrentStep == SourceStep, 10);

        Assert.Equal([1], ActiveEventQuestManager.Instance.CurrentQuestConfig.Select(quest => quest.questID));
        var buildings = ActiveEventTradingItemHelper.Instance.eventTradingItem;
        var (stall, cinder) = (buildings[306][0], buildings[307][0]);
        Assert.Equal(((2, -4), false), (stall.MyCell.Point, stall.IsItemBlock()));
        Assert.Equal(((8, -3), true), (cinder.MyCell.Point, cinder.IsItemBlock()));
        Assert.True(stall.eventPendingTradPopUp.IsActive);
        Assert.False(cinder.eventPendingTradPopUp.IsActive);
        game.CloseViews();
        game.LookAt((3, -3));
        game.AssertLooksRight("ember-isle-stall");

        // The stall's first trade, two pots of level 1, filled while the lesson waits for the source: the trading view stays
        // shut under the lesson, and opens by itself at a change once the lesson is over.
        game.Place(EmberIsle.Pottery, 1, (2, -1));
        game.Run(2.5);
        Assert.False(game.IsOpen<EventTradingView>());

        // Nor when a start finds the trade complete before the lesson has resumed.
        game.Relaunch();
        tutorial = ActiveEventTutorialManager.Instance;
        game.RunUntil(() => tutorial.CurrentTutorial?.CurrentStep == SourceStep, 10);
        game.Run(2.5);
        Assert.False(game.IsOpen<EventTradingView>());

        game.Tap((1, -1));
        game.RunUntil(() => tutorial.IsTutorialComplete, 5);
        Assert.Equal(1, game.Services.Preferences.GetInt(EmberIsle.Key + "IsTutorialPlayed"));
        game.CloseViews();
        game.Place(EmberIsle.Pottery, 1, (3, -1));
        game.Run(2.5);
        Assert.True(game.IsOpen<EventTradingView>());
    }

    [Fact]
    public void The_trading_view_marks_its_open_tab_and_leaves_the_other_closed()
    {
        using var game = EmberIsle.Travel();
        EventTradingView.Open(306, 0);
        game.Run(0.5);
        var view = game.View<EventTradingView>();

        Assert.Equal([true, false], Chosen());
        view.OnTabButtonClick(1);
        Assert.Equal([false, true], Chosen());

        bool[] Chosen() => [.. view.TabDetail.Select(tab => tab.tabButton!.IsChosen)];
    }

    [Fact]
    public void A_click_on_the_locked_tab_of_a_building_still_shut_in_leaves_the_open_tab_chosen()
    {
        using var game = EmberIsle.Travel();
        game.CloseViews();
        EventTradingView.Open(306, 0);
        game.Settle();
        var view = game.View<EventTradingView>();
        var shut = view.TabDetail[1].tabButton!;
        Assert.Equal((false, true), (shut.Object.GetInChildren<PushButton>().Single().Interactable, game.CanReach(shut)));

        game.ClickAt(game.PointOf(shut));
        game.Run(0.3);

        Assert.Equal([true, false], view.TabDetail.Select(tab => tab.tabButton!.IsChosen));
    }

    private static void TurnTheCardsAndTakeTheQuest(GameDriver game)
    {
        game.RunUntil(() => game.IsOpen<ActiveEventInformationCard>(), 5);
        while (game.IsOpen<ActiveEventInformationCard>())
        {
            game.Click(game.GreenButtonIn(game.View<ActiveEventInformationCard>())!);
        }

        // The first quest comes once the cards have had their few seconds.
        game.Run(4);
        game.Click("Let's go!");
    }

    // The chain of an item pressed in the trading view lies clear of the view's frame, so that none of its rows or its
    // Exchange button is hidden for the seconds that the chain shows.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void The_chain_of_an_item_in_the_trading_view_lies_clear_of_the_view(int width, int height)
    {
        using var game = EmberIsle.Travel(EmberIsle.Monday with { WindowSize = new(width, height) });
        game.CloseViews();
        game.Tap((2, -4));
        game.Run(0.5);
        var view = game.View<EventTradingView>();
        Assert.True(view.IsActive);

        foreach (var item in view.Object.GetInChildren<EventTradingPopUpItem>().Where(item => item.Object.IsActiveInHierarchy))
        {
            game.Click(item);
            game.Run(0.5);
            var chain = game.View<AreaToastMessageView>().Object.GetInChildren<Plate>().Single(plate => plate.Object.IsActiveInHierarchy && plate.Style == Theme.Card);
            var frame = view.Object.GetInChildren<Plate>().First(plate => plate.Style == Theme.Frame);
            Assert.False(GameDriver.BoxOf(chain.Object).Overlaps(GameDriver.BoxOf(frame.Object)), $"{GameDriver.BoxOf(chain.Object)} lies over {GameDriver.BoxOf(frame.Object)}");
            Assert.True(Screen.SafeArea.Contains(GameDriver.BoxOf(chain.Object)));

            // In each row, every level but the last points at the one beside it; the next row goes on from the left.
            var rows = chain.Object.SelfAndDescendants().Where(part => part.IsActiveInHierarchy)
                .Select(part => part.Children.Select(child => child.Get<Messageiteminfo>()).Where(entry => entry is { Object.IsActiveInHierarchy: true }).ToList())
                .Where(row => row.Count > 0).ToList();
            Assert.All(rows, row => Assert.False(row[^1]!.ShowsArrow, $"A row's last level points off its end: {game.Screenshot($"chain-{width}")}"));
            game.Run(3);
        }
    }
}
