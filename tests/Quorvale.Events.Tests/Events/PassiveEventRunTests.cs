/*
 * Plays one week-long passive event in a real game run by GameDriver, and checks its points, its
 * windows and what is saved. Start fixes the clock at Wednesday and feeds a remote configuration
 * from Week that names a single event kind; Begin then clears the windows of the launch so that
 * clicks reach the board. The tests act by merging, tapping or reporting deeds, let game time
 * pass, and read the outcome through Events and Record. Both look up the manager's current
 * instance, so they must be read after Start and follow the game across a Relaunch. The badge
 * helpers search an item's scene nodes by name.
 */
using Quorvale.Engine.Assets;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Events;

/// <summary>A passive event played on the island: its points, stages, road, offer, end and tokens.</summary>
public sealed class PassiveEventRunTests
{
    /// <summary>
    /// Week writes this id into the configuration, and the records and saved data are keyed by it.
    /// It agrees with the numbering in PassiveScheduleTests, 1000 plus the weeks since January 1,
    /// 2024: June 3, 2030 is 2345 days on, which is week 335.
    /// </summary>
    private const int EventId = 1335;

    // A Wednesday: the week's event started on Monday and ends on Sunday night.
    private static readonly DateTime Wednesday = new(2030, 6, 5, 10, 0, 0);
    /// <summary>
    /// Ten hours past the event's last second, yet well before its data is erased on June 23, so
    /// tests that skip here see an ended event whose data is still kept.
    /// </summary>
    private static readonly DateTime NextMonday = new(2030, 6, 10, 10, 0, 0);

    private static PassiveEventManager Events => PassiveEventManager.Instance;

    /// <summary>
    /// Fetched by id on each use, so an assertion after a deed reads the manager's present entry
    /// and not a copy taken earlier.
    /// </summary>
    private static EventRewardProgressData Record => Events.eventRewardProgressData[EventId];

    [Fact]
    public void A_running_event_shows_its_button_and_at_the_first_start_its_road()
    {
        using var game = Start(PassiveEventType.MergeRush);
        var road = CloseUntil<RushEventPopUp>(game);

        // The first stage needs 10 points, so a fresh record shows 0 of 10 at stage 1.
        Assert.Equal((EventId, "0/10", "1"), (road.Record!.eventId, road.BarText, road.IndexText));
        Assert.Equal(12, road.Stages.Count);
        Assert.All(road.Stages, stage => Assert.Equal(RoadSideLook.Below, stage.NormalLook));
        Assert.All(road.Stages, stage => Assert.Equal(RoadSideLook.Locked, stage.TicketLook));
        // From Wednesday 10:00 to Sunday 23:59:59 is 4 days, 13 hours and nearly 60 minutes; the
        // text drops the minutes, so the few seconds played since the start don't change it.
        Assert.Equal("04d:13h", road.RemainingText);
        game.AssertLooksRight("passive-road");

        // The ticket's view lists the track once per showing.
        var ticket = game.View<GoldenTicketBuyView>();
        // The second pass is the real check: a list that was added to, not refilled, would hold 24
        // entries by then.
        for (var showing = 0; showing < 2; showing++)
        {
            game.Click("Ticket");
            game.Settle();
            Assert.Equal((12, $"{Constant.GemsIcon} 120"), (ticket.TicketsRewardList.Count, ticket.ButtonText));
            ticket.Hide();
            game.Settle();
        }

        game.CloseViews();
        var button = Assert.Single(SceneLoader.FindAll<PasiveEventButton>());
        Assert.Equal((EventId, true, "0/10"), (button.EventID, button.IsRunningLook, button.PointsText));
        Assert.True(Record.isFirstTimeStart);
        // The run must also be in the saved data, not only in the manager's memory.
        Assert.True(DataManager.Instance.GetPasiveEventData().ContainsKey(EventId));
    }

    [Fact]
    public void A_road_with_nothing_waiting_opens_at_its_first_stage_and_stays_there_while_it_grows_in()
    {
        using var game = Start(PassiveEventType.MergeRush);
        var road = game.View<RushEventPopUp>();
        // CloseUntil won't do here: it settles the game before each look, and the road would have
        // finished growing in by the time it returned. This loop stops as soon as the road is
        // active.
        game.RunUntil(() =>
        {
            if (BaseView.OpenViews is [.., var top] && top != road)
            {
                top.Hide();
            }

            return road.IsActive;
        });

        var seen = new List<float>();
        // The position is read before each step, so the first sample comes from the moment the
        // road opened, and a jump in the opening frames can't slip by.
        for (var frame = 0; frame < 120; frame++)
        {
            seen.Add(road.ScrollPosition);
            game.Step();
        }

        Assert.All(seen, position => Assert.Equal(0, position, 0.01f));
    }

    [Fact]
    public void Merges_earn_their_table_s_points_and_the_first_stage_pays_and_opens_the_road()
    {
        using var game = Start(PassiveEventType.MergeRush);
        Begin(game);
        game.ClearBoard();
        // Kept to show below that the first stage pays energy and leaves the gems alone.
        var gems = DataManager.Gems.Value;

        // Five planks make two sheds, each worth 4 points; three more make a third.
        game.Place(ItemIDConstant.HangingGarden, 2, [(0, 0), (1, 0), (2, 0), (0, 1), (1, 1)]);
        game.Drag((1, 1), (0, 0));
        game.Run(3);
        Assert.Equal(8, Record.curruntPoint);
        // 8 points fall short of the 10 the stage needs, so neither the pop-up nor its sound may
        // have come yet.
        Assert.False(game.IsOpen<StageCompletePopUp>() || GameDriver.HasPlayed(SFXType.RoadStage));

        game.Place(ItemIDConstant.HangingGarden, 2, [(-2, -2), (-1, -2), (-2, -1)]);
        game.Drag((-2, -1), (-2, -2));
        game.Run(1);
        game.Settle();
        // The third shed brings 8 + 4 = 12, which passes 10 and moves the record on to stage 2.
        Assert.Equal((12, 2), (Record.curruntPoint, Record.curruntIndex));
        Assert.True(game.IsOpen<StageCompletePopUp>() && GameDriver.HasPlayed(SFXType.RoadStage));
        Assert.Equal(5, game.View<StageCompletePopUp>().EnergyCount);
        Assert.Equal(gems, DataManager.Gems.Value);

        game.Settle();
        // The road opens only once the stage's pop-up has been closed, so the pop-up must be
        // hidden before the road is looked for.
        game.View<StageCompletePopUp>().Hide();
        game.Settle();
        var road = game.View<RushEventPopUp>();
        Assert.True(road.IsActive);
        Assert.Equal(RoadSideLook.Claimable, road.Stages[0].NormalLook);
        Assert.Equal(12, DataManager.Instance.GetPasiveEventData()[EventId].curruntPoint);

        // Stars fly to the button, which counts them in and ends at the record's total.
        game.CloseViews();
        game.Run(3);
        // The button counts within the stage in progress: 12 - 10 = 2 points into a stage that
        // spans 25 - 10 = 15.
        Assert.Equal("2/15", Assert.Single(SceneLoader.FindAll<PasiveEventButton>()).PointsText);
    }


    /// <summary>The event's words promise stars for every new item, so merges beyond the buildings and the producers earn too.</summary>
    [Theory]
    [InlineData(ItemIDConstant.Coin, 0, 2)]
    [InlineData(ItemIDConstant.Gems, 1, 3)]
    [InlineData(ItemIDConstant.WheatPlant, 0, 2)]
    [InlineData(ItemIDConstant.FreeChest, 0, 2)]
    [InlineData(ItemIDConstant.MagicClover, 2, 4)]
    [InlineData(ItemIDConstant.Talisman, 0, 2)]
    public void Every_kind_of_merge_earns_stars(int itemId, int level, int points)
    {
        using var game = Start(PassiveEventType.MergeRush);
        Begin(game);
        game.ClearBoard();

        game.Place(itemId, level, [(0, 0), (1, 0), (2, 0)]);
        // The new item appears on the cell dropped on, which is why (1, 0) is read below.
        game.Drag((2, 0), (1, 0));
        game.Run(3);

        Assert.Equal((itemId, level + 1), game.ItemAt(1, 0));
        // In these rows the points are the new level plus one: three clovers of level 2 make one
        // of level 3 and earn 4.
        Assert.Equal(points, Record.curruntPoint);
    }

    [Fact]
    public void A_hero_made_by_a_merge_earns_stars()
    {
        using var game = Start(PassiveEventType.MergeRush);
        Begin(game);
        game.ClearBoard();

        // Three of a stall's last level make its hero.
        const int Stove = 61;
        game.Place(Stove, 4, [(0, 0), (1, 0), (2, 0)]);
        game.Drag((2, 0), (1, 0));
        game.Run(3);

        Assert.Equal(1, game.CountItems(ItemIDConstant.Character));
        // The same sum as in the rows of the test above: level 4 pieces would make level 5, and 5
        // + 1 = 6, though a hero appears in place of a level 5 stall.
        Assert.Equal(6, Record.curruntPoint);
    }
    [Fact]
    public void A_stage_of_gems_only_shows_and_pays_its_gems_and_a_deed_past_the_last_stage_adds_as_earned()
    {
        using var game = Start(PassiveEventType.MergeRush);
        Begin(game);
        var gems = DataManager.Gems.Value;

        // From 5, 30 points complete the stages at 10 and 25; the second pays 2 gems and no energy.
        Events.AddEventPoint(EventId, 5, Vector3.Zero);
        Events.AddEventPoint(EventId, 30, Vector3.Zero);
        Assert.Equal((35, 3), (Record.curruntPoint, Record.curruntIndex));
        // The gems are paid with the points, before either stage's pop-up has been seen.
        Assert.Equal(gems + 2, DataManager.Gems.Value);

        // The first stage's pop-up, then the road and the event's offer, then the second stage's.
        game.Settle();
        // Both stages use the same view, so the first showing must be hidden here; otherwise
        // CloseUntil would find it active and return it as the second.
        game.View<StageCompletePopUp>().Hide();
        var second = CloseUntil<StageCompletePopUp>(game);
        Assert.Equal((0, 2), (second.EnergyCount, second.GemCount));
        // The energy entry is off and the gem entry is on, in line with the counts of 0 and 2.
        Assert.Equal([false, true], second.RewardImageData.Select(entry => entry.Object.IsActiveSelf));

        game.CloseViews();
        Events.AddEventPoint(EventId, 1000, Vector3.Zero);
        Events.AddEventPoint(EventId, 3, Vector3.Zero);
        // 35 + 1000 + 3: the total isn't capped at the last stage's points, and the last 3 still
        // count.
        Assert.Equal(1038, Record.curruntPoint);
        Assert.True(Record.IsReachMaxLevel());
    }

    [Fact]
    public void After_the_end_closing_the_road_offers_the_stage_in_progress_once_then_hands_out_and_closes_the_run()
    {
        using var game = Start(PassiveEventType.MergeRush);
        Begin(game);
        // 12 points finish stage 1 and leave stage 2 in progress, which is the stage the offer is
        // about later.
        Events.AddEventPoint(EventId, 12, Vector3.Zero);
        game.CloseViews();

        // 4.6 days are 4 days, 14 hours and 24 minutes, which lands on Monday at 00:24, just after
        // the event's end on Sunday night.
        game.Skip(TimeSpan.FromDays(4.6));
        game.Settle();
        var road = game.View<RushEventPopUp>();
        Assert.True(road.IsActive);
        Assert.Equal(("00:00", true), (road.RemainingText, road.IsEndTextShown));

        // The first attempt to close only brings up the offer; the road stays active beneath it,
        // as the next assertion requires.
        road.Hide();
        game.Run(1);
        var offer = game.View<PasiveEventOneTimeOffer>();
        Assert.True(offer.IsActive && road.IsActive);
        Assert.Equal(2, offer.eventRewardConfig!.index);
        Assert.Equal([true, false], offer.SoClosePopUpConfigs.Select(entry => entry.Object.IsActiveSelf));
        Assert.Equal($"{Constant.GemsIcon} 15", offer.GemOfferText);
        game.AssertLooksRight("so-close-offer");

        // The bought stage is saved with the spend.
        var gems = DataManager.Gems.Value;
        offer.OnBuyOfferButtonClick();
        Assert.Equal(gems - offer.eventRewardConfig.rewardBuyPriceInGem, DataManager.Gems.Value);
        // Buying lifts the points from 12 to 25, exactly what stage 2 needs, and the saved copy
        // already has them.
        Assert.Equal(25, DataManager.Instance.GetPasiveEventData()[EventId].curruntPoint);
        game.Settle();

        // The offer comes once, so this second closing goes through and ends the run.
        road.Hide();
        game.Run(1);
        Assert.True(Record.isEventOver);
        // Stage 1, earned but never claimed by hand, and stage 2, which was bought, are both
        // handed out at the close.
        Assert.Equal([1, 2], Record.normalClaimIndex);
        Assert.Empty(SceneLoader.FindAll<PasiveEventButton>());
        game.CloseViews();

        // A closed run opens nothing more, and a road shown for it closes at once.
        game.Skip(TimeSpan.FromMinutes(5));
        Assert.False(road.IsActive);
        road.Show(Record);
        game.Settle();
        road.Hide();
        game.Settle();
        Assert.False(road.IsActive);

        game.Relaunch();
        // The manager no longer holds the closed event, while its saved record remains and carries
        // the mark that it is over.
        Assert.Empty(Events.pasiveEventData);
        Assert.True(DataManager.Instance.GetPasiveEventData()[EventId].isEventOver);
    }

    [Fact]
    public void Without_its_button_an_event_still_takes_its_points_without_a_flight()
    {
        using var game = Start(PassiveEventType.MergeRush);
        Begin(game);
        // The stars normally fly to this button, so taking it away shows that the points don't
        // depend on a flight arriving.
        game.View<MainView>().RemovePasiveEventButton(EventId);

        Events.AddEventPoint(EventId, 4, new Vector3(1, 0, 1));
        game.Run(2);
        Assert.Equal(4, Record.curruntPoint);
    }

    [Fact]
    public void A_dig_leaves_a_token_over_its_cell_which_stays_where_it_is_put_and_gives_its_points_when_tapped()
    {
        using var game = Start(PassiveEventType.DigResource);
        Begin(game);
        var cell = game.CellAt((0, 0));

        // Three energy earn four points, in a token 0.7 above the cell.
        EventDeeds.ReportDig(3, cell);
        var token = Assert.Single(EventPointObjectHelper.Instance.EventPoints);
        Assert.Equal(cell.Position + new Vector3(0, 0.7f, 0), token.Object.Position);
        // The points rest in the token alone; the record stays at 0 until the token is tapped.
        Assert.Equal((0, 4), (Record.curruntPoint, token.EventPointDataConfig.point));

        game.Relaunch();
        Begin(game);
        // The relaunch makes a new token object, so the old reference is replaced; the id and the
        // position must have come back from the save.
        token = Assert.Single(EventPointObjectHelper.Instance.EventPoints);
        Assert.Equal((EventId, cell.Position + new Vector3(0, 0.7f, 0)), (token.EventPointDataConfig.eventID, token.Object.Position));

        // The camera has to be moved first, because the click is aimed at the token's place on the
        // screen.
        game.LookAt((0, 0));
        game.ClickAt(Camera.Main!.WorldToScreen(token.Object.Position));
        game.Run(1);
        Assert.Equal(4, Record.curruntPoint);
        Assert.Empty(EventPointObjectHelper.Instance.EventPoints);
        // Either no entry or an empty list will do: what matters is that a collected token doesn't
        // return at the next launch.
        Assert.Empty(DataManager.Instance.GetEventPointObjectData().GetValueOrDefault(EventId) ?? []);
    }

    [Fact]
    public void A_deed_of_another_kind_or_outside_the_running_week_earns_nothing()
    {
        using var game = Start(PassiveEventType.DigResource);
        Begin(game);
        var cell = game.CellAt((0, 0));

        PassiveEventManager.Instance.UpdateEventPoint(ItemIDConstant.HangingGarden, 3, cell, PassiveEventManager.MergeDeeds);
        Assert.Equal(EventBehaviourType.DigResourceEvent, Events.GetRunnigEventType());
        // -1 is the answer for a kind of deed that no running event counts.
        Assert.Equal(-1, Events.GetCurrentActiveEventId(EventBehaviourType.MergeObject));
        Assert.Empty(EventPointObjectHelper.Instance.EventPoints);

        game.Skip(NextMonday - Wednesday);
        // The same deed earns a token during the week, so its absence here is due to the date
        // alone.
        EventDeeds.ReportDig(3, cell);
        Assert.Empty(EventPointObjectHelper.Instance.EventPoints);
        Assert.Equal("NONE", Events.GetRunningEventName());
    }

    [Fact]
    public void Deeds_reported_before_the_events_are_set_up_are_replayed_in_order_once_they_are()
    {
        // Without waiting for the map, the driver returns early enough for the test to act before
        // the events are set up.
        using var game = GameDriver.Start(
            Saves.AtLevel(12), new DriverOptions { StartTime = Wednesday, ScheduledEvents = true, RemoteConfig = Week(PassiveEventType.MergeRush), WaitsForMap = false });
        game.RunUntil(() => AreaManager.Current?.CellAt((0, 0)) is not null && PassiveEventManager.Current is not null);
        // Guards the premise: if the events were already set up, the deeds below would count at
        // once and nothing would be held back.
        Assert.False(Events.isEventInitialize);

        var cell = game.CellAt((0, 0));
        foreach (var level in (int[])[3, 4, 5])
        {
            Events.UpdateEventPoint(ItemIDConstant.HangingGarden, level, cell, PassiveEventManager.MergeDeeds);
        }

        Assert.Equal(3, Events.LateCallCount);
        game.RunUntil(() => Events.isEventInitialize);
        // Levels 3, 4 and 5 earn 4, 5 and 6 points. A total of 15 with an empty queue means that
        // no call was lost or counted twice.
        Assert.Equal((0, 4 + 5 + 6), (Events.LateCallCount, Record.curruntPoint));
    }

    [Fact]
    public void A_chest_under_fog_wears_no_badge_until_its_cell_heals_and_then_the_event_s_icon()
    {
        using var game = Start(PassiveEventType.OpenChest);
        Begin(game);
        game.ClearBoard();
        var open = game.Place(ItemIDConstant.HangingGardenChest, 0, (0, 0));
        game.Place(ItemIDConstant.HangingGardenChest, 0, (1, 0));
        game.Place(ItemIDConstant.HangingGarden, 4, (2, 0), ready: true);
        Assert.True(Badge(open));
        // A finished building gives the chest event nothing to do, so it wears no badge.
        Assert.False(Badge(game.CellAt((2, 0)).Item!));
        // The fog is laid after the chest is placed, and the relaunch then has to load a chest
        // that is already covered.
        game.SetFog((1, 0), 2);

        game.Relaunch();
        Begin(game);
        var fogged = game.CellAt((1, 0));
        Assert.False(Badge(fogged.Item!));
        Assert.True(Badge(game.CellAt((0, 0)).Item!));

        // Heals by 2, the same amount as the fog laid above, so the cell comes free in one go.
        fogged.HealCell(2, fogged, false);
        game.Run(1);
        Assert.True(Badge(fogged.Item!));
        Assert.Equal(Picture.Get("passive/chest-opening"), BadgeIcon(fogged.Item!));

        // The event's end takes the badges away.
        game.Skip(NextMonday - Wednesday);
        Assert.False(Badge(game.CellAt((0, 0)).Item!));
    }

    [Fact]
    public void A_building_wears_the_builder_event_s_badge_only_until_it_is_finished()
    {
        using var game = Start(PassiveEventType.UseBuilder);
        Begin(game);
        game.ClearBoard();
        // Placed without ready, so it still has to be built; the cast gives access to IsItemReady.
        var building = (TimerItem)game.Place(ItemIDConstant.HangingGarden, 3, (0, 0));
        var chest = game.Place(ItemIDConstant.HangingGardenChest, 0, (1, 0));
        Assert.True(Badge(building));
        Assert.False(Badge(chest));

        // Started, it wears the badge until its build ends, which earns the event its points.
        game.TapAndClick((0, 0), "Start Build");
        Assert.True(Badge(building));
        // A minute outlasts this building's construction, as the next assertion confirms.
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(building.IsItemReady);
        Assert.False(Badge(building));
        Assert.Equal(6, Record.curruntPoint);
    }

    [Fact]
    public void A_builder_tournament_badges_a_building_under_construction_and_not_a_chest_nor_a_built_one()
    {
        const string Tournament = """
            { "LeaderBoardEvent": { "UseBuilder": { "dataSaveKey": 1335, "eventAnnouncementDate": "2030-06-02T00:00:00",
              "startDate": "2030-06-03T00:00:00", "endDate": "2030-06-09T23:59:59", "dataEraseDate": "2030-06-23T23:59:59" } } }
            """;
        // The configuration holds only a tournament, so the badge to look for is the tournament's
        // own node and not the passive one.
        using var game = GameDriver.Start(Saves.AtLevel(12), new DriverOptions { StartTime = Wednesday, ScheduledEvents = true, RemoteConfig = Tournament });
        Begin(game);
        game.ClearBoard();
        var building = (TimerItem)game.Place(ItemIDConstant.HangingGarden, 3, (0, 0));
        var built = game.Place(ItemIDConstant.HangingGarden, 4, (1, 0), ready: true);
        var chest = game.Place(ItemIDConstant.HangingGardenChest, 0, (2, 0));

        // The order is unbuilt building, finished building, chest: only the first still has work
        // for a builder.
        Assert.Equal([true, false, false], new[] { building, built, chest }.Select(item => Badge(item, "TournamentBadge")));
        game.TapAndClick((0, 0), "Start Build");
        game.Skip(TimeSpan.FromMinutes(1));
        Assert.False(Badge(building, "TournamentBadge"));
    }

    private static SceneObject? BadgeOf(BaseItem item, string name = "PassiveBadge") =>
        item.Object.SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    /// <summary>
    /// An item that never got a badge and one whose badge is switched off both count as not wearing
    /// it.
    /// </summary>
    private static bool Badge(BaseItem item, string name = "PassiveBadge") => BadgeOf(item, name)?.IsActiveSelf ?? false;

    /// <summary>
    /// Needs an item that has a badge node, and fails on one without. Images with no sprite are
    /// passed over to reach the icon.
    /// </summary>
    private static Picture? BadgeIcon(BaseItem item) => BadgeOf(item)!.GetInChildren<Image>().First(image => image.Sprite is not null).Sprite;

    /// <summary>
    /// Closes whatever lies on top, one window per pass, until the wanted view is active, and
    /// returns that view still open. A view that is already active is returned without being closed
    /// first.
    /// </summary>
    private static TView CloseUntil<TView>(GameDriver game)
        where TView : BaseView
    {
        var view = game.View<TView>();
        game.RunUntil(() =>
        {
            game.Settle();
            if (BaseView.OpenViews is [.., var top] && top != view)
            {
                top.Hide();
            }

            return view.IsActive;
        });
        return view;
    }

    // The pop-ups of a start come one after another, the road among them after a moment.
    private static void Begin(GameDriver game)
    {
        // CloseViews can only close what is open when it is called, so the two seconds must pass
        // first to let the late windows arrive.
        game.Settle();
        game.Run(2);
        game.CloseViews();
    }

    private static GameDriver Start(PassiveEventType type) =>
        GameDriver.Start(Saves.AtLevel(12), new DriverOptions { StartTime = Wednesday, ScheduledEvents = true, RemoteConfig = Week(type) });

    // The week of June 3, 2030, for one kind alone.
    private static string Week(PassiveEventType type) => $$"""
        {
          "PassiveEvent": { "passiveEventRemoteData": { "{{type}}": { "eventID": {{EventId}}, "eventAnnouncementDate": "2030-06-02T00:00:00",
            "startDate": "2030-06-03T00:00:00", "endDate": "2030-06-09T23:59:59", "dataEraseDate": "2030-06-23T23:59:59" } } }
        }
        """;
}
