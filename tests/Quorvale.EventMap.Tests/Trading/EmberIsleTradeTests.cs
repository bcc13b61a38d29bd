using Quorvale.Game.EventMap;

namespace Quorvale.Game.Tests.EventMap;

/// <summary>Ember Isle as shipped: its tutorial, its first quest and its two traders.</summary>
public sealed class EmberIsleTradeTests
{
    [Fact]
    public void A_first_visit_teaches_the_source_gives_the_first_quest_and_shows_the_stall_open_and_cinder_grey()
    {
        using var game = EmberIsle.Travel(withTutorial: true);
        var tutorial = ActiveEventTutorialManager.Instance;
        game.RunUntil(() => tutorial.CurrentTutorial?.CurrentStep == 2, 10);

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
        game.RunUntil(() => tutorial.CurrentTutorial?.CurrentStep == 2, 10);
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
}
