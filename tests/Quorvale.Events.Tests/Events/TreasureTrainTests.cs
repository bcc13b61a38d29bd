/*
 * Plays the treasure train, a row of boxes that are opened in order, some free, some for a video
 * and some for gems. A claim on a card pays the box, marks its slot as used in the saved record
 * and moves GetCurrentBoxIndex on, which decides the card that can be claimed next. Gifts for the
 * board gather in a bubble inside the view and go to the map when it closes. Most tests first hide
 * the queued views until the train's own is up, as clicks need it in front.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Events;

/// <summary>On Wednesday 5 June 2030 the digging passive event runs, and with it train 3: a free box of 20 energy, then a video box of 60 coins and a clover.</summary>
public sealed class TreasureTrainTests
{
    /// <summary>
    /// Turns on the scheduled events, without which no passive event would bring the train.
    /// </summary>
    private static readonly DriverOptions Scheduled = new() { ScheduledEvents = true };

    /// <summary>
    /// Looked up on each use, because a relaunch replaces the manager.
    /// </summary>
    private static TreasureTrainManager Train => TreasureTrainManager.Instance;

    [Fact]
    public void Claimed_boxes_fill_one_bubble_for_the_map_and_a_restart_resumes_at_the_next_box()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), Scheduled);
        game.Settle();
        var view = game.View<TreasureTrainView>();
        QueuedViews.HideUntil(game, view);
        Assert.Equal(3, Train.currentTrainId);
        game.Run(1);
        // Three cards are in view at a time; just the next box can be claimed and the later ones
        // are locked.
        Assert.Equal([0, 1, 2], view.Slots.Where(card => card.Object.IsActiveSelf).Select(card => card.ID));
        Assert.Equal((true, false), (view.Slots[0].ShowsClaim, view.Slots[0].ShowsLock));
        Assert.True(view.Slots[1].ShowsLock);
        game.AssertLooksRight("treasure-train");

        // The hidden bubble leaves no band between the time left and the cards.
        var clock = GameDriver.BoxOf(view.Object.GetInChildren<Label>().First(label => label.Text == view.TimerText).Object);
        var cards = view.Slots.Where(card => card.Object.IsActiveSelf).Select(card => GameDriver.BoxOf(card.Object)).ToList();
        // The sum is the card's edge that faces the clock, so the difference is the gap between
        // the two, allowed to be 30 at most.
        Assert.All(cards, card => Assert.InRange(Math.Abs(card.Y + card.Height - clock.Y), 0, 30));

        // Taken before the first claim, so that each later check measures exactly what the boxes
        // added.
        var (energy, coins, bubbles) = (DataManager.Energy.Value, DataManager.Coin.Value, RewardBubbleHelper.Instance.Bubbles.Count);
        game.Click(view.Slots[0].ClaimButton);
        game.Run(3);
        Assert.Equal(energy + 20, DataManager.Energy.Value);
        Assert.True(view.Slots[1].ShowsClaim && GameDriver.HasPlayed(SFXType.TrainBox));
        game.Click(view.Slots[1].ClaimButton);
        // The second box pays after its video, so the video must be watched before the coins are
        // checked.
        game.WatchVideo();
        game.Run(2);
        Assert.Equal(coins + 60, DataManager.Coin.Value);
        Assert.True(view.IsBubbleShown);
        Assert.Equal(2, Train.GetCurrentBoxIndex());
        // The bubble has to lie within the view's panel and must not cover any visible card.
        var bubbleBox = GameDriver.BoxOf(view.Object.GetInChildren<UIRewardBubble>().Single().Object);
        Assert.True(GameDriver.BoxOf(view.Object.GetInChildren<PopUpAlphaAnimation>().Single().ViewObject!).Contains(bubbleBox));
        Assert.DoesNotContain(view.Slots, card => card.Object.IsActiveInHierarchy && GameDriver.BoxOf(card.Object).Overlaps(bubbleBox));

        view.Hide();
        game.Run(1);
        Assert.Equal(bubbles + 1, RewardBubbleHelper.Instance.Bubbles.Count);
        // The gift is not lost when the view closes: it waits in a bubble on the map among the
        // pending rewards.
        Assert.Contains(RewardBubbleHelper.Instance.Bubbles, bubble => bubble.Object.IsActiveSelf && bubble.PendingRewards.Any(entry => entry.itemID == 32));

        // Seen before, the train waits for its button at the restart, and opens at the next box.
        game.Relaunch();
        game.Settle();
        Assert.Equal(2, Train.GetCurrentBoxIndex());
        game.Run(3);
        game.CloseViews();
        game.Click("TreasureTrainButton");
        game.Run(1);
        // The old view went with the relaunch, so it must be looked up again before use.
        view = game.View<TreasureTrainView>();
        Assert.True(view.IsActive);
        Assert.Equal((false, true), (view.Slots[1].ShowsClaim, view.Slots[2].ShowsClaim));
    }

    [Fact]
    public void A_press_on_the_filled_bubble_closes_the_view_and_lands_the_gift_on_the_board()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), Scheduled);
        game.Settle();
        var view = game.View<TreasureTrainView>();
        QueuedViews.HideUntil(game, view);
        game.Run(1);
        // Both counts show which way the gift went: the board gains one clover, while the number
        // of bubbles on the map stays the same.
        var (clovers, bubbles) = (game.CountItems(ItemIDConstant.MagicClover), RewardBubbleHelper.Instance.Bubbles.Count);
        game.Click(view.Slots[0].ClaimButton);
        game.Run(3);
        game.Click(view.Slots[1].ClaimButton);
        game.WatchVideo();
        game.Run(2);
        Assert.True(view.IsBubbleShown);

        game.Click(view.Object.GetInChildren<UIRewardBubble>().Single());
        game.Run(2);

        Assert.False(view.IsActive);
        Assert.Equal(clovers + 1, game.CountItems(ItemIDConstant.MagicClover));
        Assert.Equal(bubbles, RewardBubbleHelper.Instance.Bubbles.Count);
    }

    /// <summary>The box's picture and the pictures of its rewards answer a press as the card's button does.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_on_a_box_s_picture_claims_the_box_to_open_and_says_that_a_later_one_waits_for_it(bool onAReward)
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), Scheduled);
        game.Settle();
        var view = game.View<TreasureTrainView>();
        QueuedViews.HideUntil(game, view);
        game.Run(1);
        var (energy, coins) = (DataManager.Energy.Value, DataManager.Coin.Value);

        // The second box is pressed while the first is still unclaimed: a toast appears, and
        // neither the energy nor the box index changes.
        game.Click(Picture(view.Slots[1]));
        game.Run(0.5);
        Assert.True(game.Shows(TreasureTrainSlotView.LockedToast), game.Screenshot("train-locked-box-press"));
        Assert.Equal((energy, 0), (DataManager.Energy.Value, Train.GetCurrentBoxIndex()));

        game.Click(Picture(view.Slots[0]));
        game.Run(3);
        Assert.Equal((energy + 20, 1), (DataManager.Energy.Value, Train.GetCurrentBoxIndex()));

        // The same picture that was refused before works now, since the first claim moved the
        // index to this box.
        game.Click(Picture(view.Slots[1]));
        game.WatchVideo();
        game.Run(2);
        Assert.Equal((coins + 60, 2), (DataManager.Coin.Value, Train.GetCurrentBoxIndex()));

        // A claimed box gives nothing again.
        game.Click(Picture(view.Slots[0]));
        game.Run(1);
        Assert.Equal((energy + 20, coins + 60), (DataManager.Energy.Value, DataManager.Coin.Value));

        // Picks the pressed picture by the case: that of the card's first reward or that of the
        // box itself.
        PushButton Picture(TreasureTrainSlotView card) => onAReward ? card.Lines[0].PictureButton : card.BoxButton;
    }

    [Fact]
    public void A_claimed_card_keeps_its_place_so_that_a_second_click_there_opens_nothing_and_the_last_in_view_brings_the_next_first()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), Scheduled);
        game.Settle();
        var view = game.View<TreasureTrainView>();
        QueuedViews.HideUntil(game, view);
        game.Run(1);
        Assert.Equal([0, 1, 2], view.ShownIds);
        // The points are taken before any claim. Later clicks thus hit the same spots on the
        // screen, whichever card lies there by then.
        var places = view.Slots.Take(3).Select(card => game.PointOf(card.ClaimButton)).ToList();

        // The free box's claim, clicked twice: the video box beside it must not come under the pointer.
        game.ClickAt(places[0]);
        game.Run(3);
        game.ClickAt(places[0]);
        game.Run(3);
        // Had the cards moved up after the claim, the second click would have hit the video box
        // and opened its video.
        Assert.False(game.IsOpen<PlaceholderVideoView>());
        Assert.Equal(1, Train.GetCurrentBoxIndex());
        Assert.Equal([0, 1, 2], view.ShownIds);
        Assert.True(view.Slots[0].ShowsClaimed && view.Slots[1].ShowsClaim);
        Assert.Equal(places[0], game.PointOf(view.Slots[0].ClaimButton));

        game.ClickAt(places[1]);
        game.WatchVideo();
        game.Run(3);
        // The third box is claimed without a video, and with it the last card in view is used up.
        game.ClickAt(places[2]);
        game.Run(3);
        Assert.Equal(3, Train.GetCurrentBoxIndex());

        // With every card in view claimed, the boxes still to open come in, the next one first and away from the pointer.
        Assert.Equal([3, 4, 5], view.ShownIds);
        Assert.True(view.Slots[3].ShowsClaim && view.Slots[5].ShowsLock);
        // The next box appears at the first place, while the pointer rests at the third. A click
        // there hits box 5, which is locked, so neither a video nor a claim follows.
        Assert.Equal(places[0].X, game.PointOf(view.Slots[3].ClaimButton).X);
        game.ClickAt(places[2]);
        game.Run(3);
        Assert.False(game.IsOpen<PlaceholderVideoView>());
        Assert.Equal(3, Train.GetCurrentBoxIndex());
    }

    /// <summary>Each train's last box, bought with gems, holds the most lines; its card holds them at every size of window.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    public void The_last_box_of_every_train_fits_its_card(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), Scheduled with { WindowSize = new(width, height) });
        game.Settle();
        var view = game.View<TreasureTrainView>();
        QueuedViews.HideUntil(game, view);
        game.Run(1);
        // One card is filled with each train's last box in turn, so no train has to be played to
        // its end.
        var card = view.Slots[0];
        var flaws = new List<string>();
        foreach (var (train, boxes) in Train.TreasureTrainData.treasureTrainBoxConfigs)
        {
            var (id, last) = boxes.Last();
            card.Init(id, last);
            game.Run(0.2);
            var plate = card.Object.GetInChildren<Plate>().First(plate => plate.Style == Theme.Card);
            var inside = GameDriver.BoxOf(plate.Object);
            // The area painted by everything on the card except its background plate, which is the
            // frame to compare against.
            var parts = HudClearance.PaintedScreenBoxOf(card.Object, graphic => graphic != plate);
            // The frame is made larger by 1 in total, half on each side, so that rounding does not
            // count as a flaw.
            if (!Box.Around(inside.Center, inside.Size + new Vector2(1)).Contains(parts))
            {
                flaws.Add($"train {train}: {card.Lines.Count} lines reach {parts} out of the card {inside}");
            }
        }

        // Flaws are collected before the check, so a single failure names every train that does
        // not fit at this window size.
        Assert.True(flaws.Count == 0, $"{string.Join("; ", flaws)}: {game.Screenshot($"train-last-box-{width}x{height}")}");
    }

    [Fact]
    public void A_box_already_claimed_pays_nothing_again()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12), Scheduled);
        game.Settle();
        // The box can be paid only after the train is chosen and its slots are in the saved
        // record.
        game.RunUntil(() => Train.CurrentTrain is not null && Train.TreasureTrainSaveDataConfig.data.Count > 0);
        var box = Train.CurrentTrain![0];
        var energy = DataManager.Energy.Value;

        // Called directly and twice in a row, without the card's button, so the box itself has to
        // refuse the second payment by its used slot.
        box.GiveReward(0, default, null);
        box.GiveReward(0, default, null);

        Assert.Equal(energy + 20, DataManager.Energy.Value);
        Assert.True(Train.IsCurrentTrainSlotUse(0));
    }

    [Fact]
    public void Without_a_running_passive_event_the_view_counts_down_to_the_trains_own_end()
    {
        // About two hours after the game starts, which leaves one hour and some fifty minutes on
        // the timer. The expected text stops at the first digit of the minutes, so the time spent
        // in the test does not matter.
        var end = new DateTime(2030, 6, 5, 12, 0, 0);
        using var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(12)(store);
            store.SetString(TreasureTrainManager.TREASURE_TRAIN_DATA, SaveJson.Write(new TreasureTrainSaveDataConfig { eventId = 1, trainId = 0, endTime = end }));
        }, new DriverOptions { RemoteConfig = """{ "Feature": { "PasiveEventEnable": false } }""" });
        game.Settle();

        Assert.Null(PassiveEventManager.Instance.GetCurrentRunningPassiveEvent());
        var view = game.View<TreasureTrainView>();
        // Opened by hand, as the test does not rely on the view coming up by itself.
        view.Show();
        QueuedViews.HideUntil(game, view);
        Assert.StartsWith("01h:5", view.TimerText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_new_passive_event_starts_a_new_train_and_an_unreadable_record_starts_anew()
    {
        using var game = GameDriver.Start(store =>
        {
            Saves.AtLevel(12)(store);
            // The saved train belongs to event 7 and its first box is used. The running event has
            // another id, so neither the id nor the used slot may carry over.
            store.SetString(TreasureTrainManager.TREASURE_TRAIN_DATA, SaveJson.Write(new TreasureTrainSaveDataConfig
            {
                eventId = 7,
                trainId = 3,
                endTime = new DateTime(2030, 6, 9),
                data = { ["0"] = new() { isUseSlot = true } },
            }));
        }, Scheduled);
        game.Settle();
        // Waits until the new record has slots, because the check on all of them would also pass
        // on an empty record.
        game.RunUntil(() => Train.TreasureTrainSaveDataConfig.data.Count > 0);

        Assert.NotEqual(7, Train.TreasureTrainSaveDataConfig.eventId);
        Assert.All(Train.TreasureTrainSaveDataConfig.data.Values, slot => Assert.False(slot.isUseSlot));

        // The text is cut off and cannot be parsed; SetData reads it again and must end with an
        // empty record instead of failing.
        PlayerPrefbsHelper.SetString(TreasureTrainManager.TREASURE_TRAIN_DATA, "{\"data\": 5");
        Train.SetData();
        Assert.Empty(Train.TreasureTrainSaveDataConfig.data);
    }
}
