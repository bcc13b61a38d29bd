/*
 * Checks the castles from the gathering of pieces through construction, feeding, crafting and
 * rest, with the registry that tracks which castle is next. The game comes from the base class,
 * and each test starts on a cleared board. Later stages are reached by writing keys of a castle's
 * record and relaunching, after which taps, drags or direct handler calls carry on. Results are
 * read from the saved record, the count of busy workers and the reported events, so a state that
 * shows on screen but was not saved fails.
 */
using Quorvale.Engine;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Landmarks;

public sealed class CastleTests : AfterOpeningTest
{
    public CastleTests() => game.ClearBoard();

    /// <summary>
    /// Fetched again at each use because the tests relaunch often; a castle kept in a local would
    /// belong to the earlier run.
    /// </summary>
    private CastleBeauty Castle => game.Castle();

    private CastleDefinition Definition => Castle.Definition;

    private CastleStarData Stars => Definition.CastleStarData;

    private GridPoint Spot => Castle.MyCell.Point;

    private static int BusyWorkers => WorkerHelper.Instance.WorkerUseItem.Count;

    /// <summary>
    /// Counts the unlocked cells that hold an ordinary item. Landmarks are left out, since a
    /// MultiCellItem fills several cells and would add to the count.
    /// </summary>
    private int LooseItems => game.Board.GetUnlockCell().Count(cell => cell.Item is not (null or MultiCellItem));

    /// <summary>
    /// Counts the construction events reported so far, so 1 after a finished build means that it
    /// was reported, and not twice.
    /// </summary>
    private int Constructions => game.DesignEvents().Count(name => name.StartsWith("FinalCastle_Data", StringComparison.Ordinal));

    [Fact]
    public void A_castle_is_gathered_by_tap_and_by_drag_and_built_across_a_restart()
    {
        game.Tap(Spot);
        game.AssertLooksRight("castle-needs");
        game.Click("OK");
        game.Screenshot("castle-grey");

        // This piece is placed without ready: true, so the castle must refuse it and it has to end
        // up back on its cell.
        game.Place(Castle.PutItemID, Castle.PutItemLevel, (0, 0));
        game.Run(1);
        game.Drag((0, 0), Spot);
        Assert.Equal((Castle.PutItemID, Castle.PutItemLevel), game.ItemAt(0, 0));

        // The castle must not be ready before any of the pieces, the last included. The first goes
        // by tap and the rest by drag, which covers both ways of delivery.
        for (var piece = 0; piece < Definition.NoOfBuildingForCastle; piece++)
        {
            Assert.False(Castle.IsCastleReadyForBuild());
            game.Place(Castle.PutItemID, Castle.PutItemLevel, (0, 0), ready: true);
            game.Run(1);
            game.CloseViews();
            game.Screenshot("castle-ruin");
            Deliver((0, 0), byTap: piece == 0);
            Assert.Null(game.ItemAt(0, 0));
        }

        game.AssertLooksRight("castle-ready");
        game.Click("Start Build");
        game.AssertLooksRight("castle-work-begins");
        game.Relaunch();
        Assert.Equal(1, BusyWorkers);
        game.Run(2);
        game.Screenshot("castle-building");

        // The game stays closed for the whole build time, so the build has to finish from its
        // saved end time. The worker must come free and the castle start at one star with no
        // points.
        game.Relaunch(closedFor: TimeSpan.FromSeconds(Definition.TimeToBuildCastle));
        game.Run(1.5);
        game.CloseViews();
        game.AssertLooksRight("castle-built");
        Assert.True(game.CanClick("Craft For Energy"));
        Assert.Equal((1, 0, 0, 1), (Saved<int>("StarCount"), Saved<int>("CurrentCount"), BusyWorkers, Constructions));
        Assert.True(DiscoveryManager.Instance.IsItemDiscovered(ItemIDConstant.Castle, 0));
    }

    /// <summary>
    /// The second call of OnBuildButton must not take another worker. Stopping frees the worker and
    /// marks the castle dead; a new start can then be paid off. One event is expected for the two
    /// starts, so a stopped build reports none.
    /// </summary>
    [Fact]
    public void A_construction_takes_one_worker_however_often_it_is_asked_for_and_can_be_stopped_or_paid_off()
    {
        GatherAllPieces();
        Castle.OnBuildButton();
        Castle.OnBuildButton();
        game.CloseViews();
        Assert.Equal(1, BusyWorkers);

        game.Tap(Spot);
        game.Click("Stop");
        Assert.Equal((0, true), (BusyWorkers, Saved<bool>("IsDeadCastle")));

        game.Tap(Spot);
        game.Click("Start Build");
        game.CloseViews();
        DataManager.Gems.SetValue(1000);
        game.Tap(Spot);
        game.Settle();
        game.View<CompleteActionPopup>().OnOkButton();

        Assert.True(Castle.IsFirstTimeConstructed());
        Assert.Equal((0, 1), (BusyWorkers, Constructions));
        // Only bounds are checked: something was charged, but not the whole 1000.
        Assert.InRange(DataManager.Gems.Value, 1, 999);
    }

    [Fact]
    public void A_video_shortens_the_construction_for_good()
    {
        // The first wonder builds so fast that a video finishes it; the second is only hurried.
        var second = game.Castle(1);
        var end = Time.Now.AddSeconds(second.Definition.TimeToBuildCastle);
        game.RelaunchWithCastle(1, ("IsAllItemPut", true), ("BuildingCount", 0), ("IsDeadCastle", false), ("ConstructionEndTime", end));
        // The cut is worked out before AdAction, from the same remaining time. The relaunch then
        // makes the comparison run on the saved end time, not on a timer in memory.
        var cut = AdConfigManager.Instance.GetBuildingSubtractTime(end - Time.Now);
        game.Castle(1).AdAction();
        game.Relaunch();

        Assert.True(cut > 0);
        Assert.Equal(end.AddSeconds(-cut), game.Castle(1).Timer.Endtime);
    }

    /// <summary>
    /// The stored time is either one second more than the build needs, which finishes it, or 100
    /// seconds less, which leaves 100 seconds to run. Each case is run with and without a quit.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void An_instant_workers_time_counts_even_when_the_game_is_closed_during_its_animation(bool coversTheBuild, bool quits)
    {
        GatherAllPieces();
        var store = Definition.TimeToBuildCastle + (coversTheBuild ? 1 : -100);
        game.CellAt((0, 0)).AddItem(ItemIDConstant.InstantWorker, 0, new() { ["RemainTime"] = store });
        Castle.OnUseInstantBuilderClick();
        // The relaunch follows the click with no Run between them, so the worker's effect must
        // already be saved when the animation has had no time to play.
        if (quits)
        {
            game.Relaunch();
        }

        game.Run(1);
        // No ordinary worker is busy in either case, even while the rest of the build goes on.
        Assert.Equal((coversTheBuild, 0), (Castle.IsFirstTimeConstructed(), BusyWorkers));
        if (!coversTheBuild)
        {
            game.CloseViews();
            game.Tap(Spot);
            game.Settle();
            Assert.True(game.IsOpen<CompleteActionPopup>() && !game.CanClick("Stop"));
            // Passes the 100 seconds that the instant worker left over, so the build ends and
            // reports its one event.
            game.Skip(TimeSpan.FromSeconds(100));
        }

        Assert.Equal(1, Constructions);
    }

    /// <summary>
    /// The castle starts one point short of its third star and is fed a piece worth twig points.
    /// One point completes the star and twig - 1 carry over: a piece worth 5 would leave 4. At the
    /// last star the points stop at the top value, while pieces are still taken off the board.
    /// </summary>
    [Fact]
    public void Feeding_gains_one_star_at_a_time_and_a_full_castle_takes_items_without_points()
    {
        var twig = Definition.ItemPutPoint[0];
        game.RelaunchWithBuiltCastle(stars: 2, points: Stars.GetUpGradePoint(2) - 1);
        Feed();
        Assert.Equal((3, twig - 1), (Saved<int>("StarCount"), Saved<int>("CurrentCount")));
        game.AssertLooksRight("castle-new-star");
        Assert.Equal([1, 1, 1, 0, 0], game.View<CastleNextLevelView>().Object.GetInChildren<StarRow>().Single().FillAmounts);

        var top = Stars.GetUpGradePoint(Stars.LastStar);
        // Starting twig points below the top, the first feed lands exactly on it and shows the
        // completion message. The second must change no points and open no level window.
        game.RelaunchWithBuiltCastle(stars: Stars.LastStar, points: top - twig);
        Feed();
        Assert.True(game.Shows("This wonder is complete"));
        game.CloseViews();
        Feed();
        game.Screenshot("castle-top");
        Assert.Equal((top, false), (Saved<int>("CurrentCount"), game.IsOpen<CastleNextLevelView>()));
        Assert.Equal([Castle.PutItemID], CastleAndMineHelper.Instance.GetFiveStartCastleItemIds());
    }

    /// <summary>
    /// A second craft call right after the click must charge nothing more. The rolled rewards wait
    /// in the castle's record and come out only as cells are free. With four rolled, a full board
    /// releases none, one free cell releases one, and a cleared board the other three.
    /// </summary>
    [Fact]
    public void A_craft_is_paid_once_and_its_rewards_survive_a_restart_and_a_full_board()
    {
        game.RelaunchWithBuiltCastle(stars: 2);
        DataManager.Energy.SetValue(500);
        game.Tap(Spot);
        game.Click("Craft For Energy");
        Castle.OnCraftButtonClick();
        Assert.Equal((500 - Stars.GetCraftEnergy(2), 1), (DataManager.Energy.Value, BusyWorkers));

        game.Relaunch();
        var rolled = PendingCount();
        game.FillBoard();
        game.Tap(Spot);
        game.Screenshot("castle-no-room");
        Assert.True(game.Shows(ToastMessageConstant.AreaFull));

        game.CellAt((0, 0)).RemoveItem();
        game.Tap(Spot);
        Assert.Equal(rolled - 1, PendingCount());

        game.ClearBoard();
        game.Tap(Spot);
        // ClearBoard also removed the reward that came out into the single free cell, so the board
        // holds rolled - 1 items, not all of them. Once none are pending, the rest period has
        // begun.
        Assert.Equal((rolled - 1, 0), (LooseItems, PendingCount()));
        Assert.True(Saved<DateTime>("EndTimeForCastle") > Time.Now);

        // Reads the rewards from the saved record, and throws if the list is missing instead of
        // passing that off as none pending.
        int PendingCount() => DataManager.Instance.GetCastleData(0).GetJObjectCast<List<RewardConfig>>("LastPeddingReward")!.Count;
    }

    /// <summary>
    /// An open rest window must close by itself when the rest runs out. In the second rest the
    /// charge is the price of the full span, as it stood when the window opened, not of what is
    /// left at the press.
    /// </summary>
    [Fact]
    public void The_rest_is_priced_on_opening_and_is_not_sold_once_it_is_over()
    {
        game.RelaunchWithBuiltCastle(points: 12);
        var rest = TimeSpan.FromSeconds(Definition.TimeToReBuildCastle);
        Rest(rest);
        game.AssertLooksRight("castle-rest");
        Assert.True(game.Shows($"12/{Stars.GetUpGradePoint(1)}"));
        game.Click("Info");
        game.AssertLooksRight("castle-how-to");
        game.Click("OK");
        game.Skip(rest);
        Assert.False(game.IsOpen<CastleLevelUpView>());

        Rest(rest);
        DataManager.Gems.SetValue(1000);
        game.View<CastleLevelUpView>().OnGemButtonClick();
        Assert.Equal(1000 - rest.GetGemsCount(), DataManager.Gems.Value);
        game.Tap(Spot);
        game.Click("Craft For Energy");
        game.Run(2.5);
        Assert.True(game.CanClick("Collect"));
        Assert.Equal(0, BusyWorkers);
    }

    /// <summary>
    /// With one of the two animals discovered the info button must not open the explanation; with
    /// both it must.
    /// </summary>
    [Fact]
    public void The_animal_rewards_are_explained_only_once_all_are_discovered()
    {
        int[] animals = [ItemIDConstant.Coin, ItemIDConstant.Talisman];
        DiscoveryManager.Instance.AddToDiscovery(animals[0], 0);
        Assert.False(OpensInfo());
        DiscoveryManager.Instance.AddToDiscovery(animals[1], 0);
        Assert.True(OpensInfo());
        game.AssertLooksRight("castle-animals");

        // Closes what is open and shows the window afresh, so each answer reflects the discoveries
        // made up to that call.
        bool OpensInfo()
        {
            game.CloseViews();
            game.View<CastleLevelUpView>().Show(0, 1, 0, 10, null, null, animals, isMaxLevel: true);
            game.Click("Reward Info");
            return game.IsOpen<CastleMetaAnimalInfoView>();
        }
    }

    [Fact]
    public void The_quest_of_a_castle_is_celebrated_with_its_picture_and_name()
    {
        var quest = new QuestConfig { itemID = ItemIDConstant.Castle, itemLevel = 1, xp = 50, coin = 275 };
        quest.questConfigBehaviour = new MainGameQuestConfigBehaviour();
        game.View<CastleUnlockView>().Show(quest);
        game.AssertLooksRight("castle-unlock");
        Assert.True(game.Shows("Pyramid") && game.Shows("275"));
        game.Click("Goal Collect");
        Assert.False(game.IsOpen<CastleUnlockView>());
    }

    /// <summary>
    /// With castle 0 built, castle 1 is the current one and 1 to 3 are ongoing. Only castle 2's
    /// piece is discovered, so only its planter is listed. Once all four are built, the registry
    /// stays on castle 3 instead of running past the end.
    /// </summary>
    [Fact]
    public void The_registry_follows_the_first_unbuilt_castle_and_stays_on_the_last()
    {
        var (pieces, settings) = (Enumerable.Range(0, 4).Select(id => game.Castle(id).PutItemID).ToList(), LandmarkSettings.Read());
        game.RelaunchWithBuiltCastle(0);
        var registry = CastleAndMineHelper.Instance;
        DiscoveryManager.Instance.AddToDiscovery(pieces[2], 0);
        Assert.Equal(settings.castleChestMapping[pieces[1]], registry.GetCurrentCastleChestID());
        Assert.Equal([1, 2, 3], registry.GetOnGoingCastleIds());
        Assert.Equal([settings.castlePlanterMapping[pieces[2]]], registry.GetOngoingCastlePlanterIds());

        // The castles are built one relaunch after another, each on top of the last save, so the
        // registry has to be fetched again afterwards.
        Array.ForEach([1, 2, 3], id => game.RelaunchWithBuiltCastle(id));
        registry = CastleAndMineHelper.Instance;
        Assert.Equal((pieces[3], true), (registry.GetCurrentCastleItemId(), registry.IsLastCastleConstructed()));
        Assert.Equal(settings.castlePlanterMapping.Values, registry.GetFinishCastlePlanterIds());
    }

    /// <summary>
    /// Reads the record of castle 0 only; tests on another castle must look at its own record.
    /// </summary>
    private T? Saved<T>(string key) => DataManager.Instance.GetCastleData(0).GetConverted<T>(key);

    /// <summary>
    /// Marks every piece as delivered in the record, which skips the deliveries and leaves the
    /// castle ready to build.
    /// </summary>
    private void GatherAllPieces() => game.RelaunchWithCastle(0, ("IsAllItemPut", true), ("BuildingCount", 0));

    /// <summary>
    /// Puts castle 0 to rest until the given span from now, then taps it so that its window is open
    /// when the caller goes on.
    /// </summary>
    private void Rest(TimeSpan span)
    {
        game.RelaunchWithCastle(0, ("EndTimeForCastle", Time.Now + span));
        game.Tap(Spot);
        game.Settle();
    }

    /// <summary>
    /// Drags one piece of level 0 onto the castle and checks that it was taken, so callers need
    /// only look at stars and points.
    /// </summary>
    private void Feed()
    {
        game.Place(Castle.PutItemID, 0, (0, 0));
        Deliver((0, 0), byTap: false);
        Assert.Null(game.ItemAt(0, 0));
    }

    /// <summary>
    /// Tapping a piece sends it to the castle, while a drag drops it there. The run afterwards
    /// gives the delivery time to finish before the caller checks the cell.
    /// </summary>
    private void Deliver(GridPoint from, bool byTap)
    {
        if (byTap)
        {
            game.Tap(from);
        }
        else
        {
            game.Drag(from, Spot);
        }

        game.Run(1);
    }
}
