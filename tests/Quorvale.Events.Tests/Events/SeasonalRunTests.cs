/*
 * Takes a season through its whole run: set up at the start, its road and pass offered, stages
 * claimed, and the season closed after its end. Most tests start at level 12, change progress
 * through the discovery manager or the season itself, and then read the road, the live progress
 * and the stored JSON. Finding a piece opens its stage, claiming records the stage's number, and a
 * relaunch with time passed moves the clock beyond the end. Pop-ups queue behind one another, so
 * tests settle or close them before they click.
 */
using System.Globalization;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.Events;

/// <summary>
/// On Wednesday 5 June 2030 the June season, Lemon Summer, runs (lemonade 340, its chest 341 and free chest 342); May's
/// has ended.
/// </summary>
public sealed class SeasonalRunTests
{
    public const string June = "season-2030-06";
    public const string May = "season-2030-05";
    /// <summary>
    /// Shared with the tests of the pieces, which place this chain on the board.
    /// </summary>
    public const int Lemonade = 340;
    public const int LemonChest = 341;
    public const int LemonFreeChest = 342;

    /// <summary>
    /// Read at each use, so after a relaunch it is the new game's manager.
    /// </summary>
    private static SeasonalEventManager Seasons => SeasonalEventManager.Instance;

    /// <summary>
    /// Each season stores its road progress under its own id with this suffix, so two seasons never
    /// write to the same entry.
    /// </summary>
    private static string ProgressKey(string id) => id + SeasonalEventRemoteAssetData.RewardRoadDataSuffix;

    /// <summary>
    /// Level 11 is the last without a season and 12 the first with one.
    /// </summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(12, 1)]
    public void A_season_is_set_up_above_stored_level_eleven_with_its_button_and_road(int level, int seasons)
    {
        using var game = GameDriver.Start(Saves.AtLevel(level));
        game.Settle();

        // The setup counts as done even when it finds no season to set up.
        Assert.True(Seasons.IsInitDone);
        Assert.Equal(seasons, Seasons.seasonalEvents.Count);
        Assert.Equal(seasons, SceneLoader.FindAll<SeasonalEventButton>().Count());
        if (seasons == 1)
        {
            // May ended with nothing claimed, so it is gone for good.
            Assert.Equal([June], Seasons.seasonalEvents.Keys);
            Assert.Equal(Lemonade, Seasons.GetSeasonalEventItemId());
            Assert.True(Seasons.IsMySeasonalEventRunning(Lemonade));
            // The road waits its turn behind the other events' pop-ups; the button opens it again.
            Assert.NotNull(Seasons.Find(June)!.RewardRoad);
            game.CloseViews();
            game.Click("SeasonalEvent");
            game.Settle();
            Assert.True(Seasons.Find(June)!.RewardRoad!.IsActive);
            game.AssertLooksRight("season-road");
        }
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void The_energy_shop_offers_a_running_seasons_pass_second_in_its_row_and_says_coming_soon_without_one(int level)
    {
        using var game = GameDriver.Start(Saves.AtLevel(level));
        game.Settle();
        game.CloseViews();
        game.Click("Energy");
        var shop = game.View<EnergyView>().GetView<EnergyShopView>()!;
        if (level == 11)
        {
            // Without a season the pass card cannot be clicked and stands at the card count less
            // 2.
            Assert.True(shop.IsPassComingSoon);
            Assert.False(game.CanClick("SeasonPass"));
            Assert.Equal(shop.CardCount - 2, shop.PassSlotPosition);
            return;
        }

        // Positions count from zero, so 1 is the second card.
        Assert.Equal((false, 1), (shop.IsPassComingSoon, shop.PassSlotPosition));
        game.AssertLooksRight("energy-shop-pass");
        game.Click("SeasonPass");
        Assert.True(game.IsOpen<SeasonalEventPremiumPassBuyPopUp>());
        game.Click("TakePass");
        game.Settle();
        Assert.True(Seasons.IsGoldenTicketBuy());
        Assert.True(shop.IsPassActivated);
        // Once bought, the pass gives up its place near the front and goes where the coming-soon
        // card stands.
        Assert.Equal(shop.CardCount - 2, shop.PassSlotPosition);
    }

    [Fact]
    public void The_first_claim_gives_the_free_chest_and_offers_the_pass_which_raises_the_energy_cap()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();
        var energy = DataManager.Energy.Value;

        // No piece has been found yet, so no stage is open and the free chest is what this claim
        // gives.
        Seasons.GiveRemainRewards(June, null);
        game.Settle();

        var progress = Seasons.Find(June)!.rewardProgressData;
        Assert.True(progress.isFreeChestClaim);
        Assert.True(game.IsOpen<SeasonalEventPremiumPassBuyPopUp>());
        game.AssertLooksRight("season-pass-offer");

        game.Click("TakePass");
        game.Settle();
        Assert.True(DataManager.Instance.GetSeasonalEventSaveDataConfig(June).isPassBuy);
        // The purchase is kept in two places, the season's save data and its road progress, and
        // both must say so.
        Assert.True(PlayerPrefbsHelper.GetJson<SeasonalEventRewardProgressData>(ProgressKey(June))!.isTicketBuy);
        // The energy is compared with the amount read before the claim, so the gain is seen
        // without fixing its size.
        Assert.True(DataManager.Energy.Value > energy);
        Assert.Contains(game.NamedEvents(), line => line.StartsWith("IAP_Packs", StringComparison.Ordinal) && line.Contains("Successed", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stage_opens_only_once_its_piece_and_every_lower_piece_are_found()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();
        // Levels 0 and 2 are found and 1 is missing: stage 1 can be given, while stage 3 waits for
        // the piece between.
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 0);
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 2);
        var progress = Seasons.Find(June)!.rewardProgressData;

        // The badge counts the third piece as open, though the road cannot give it before the second is found.
        Assert.True(progress.IsAnyNormalRewardRemainClaim());
        var rewards = Seasons.Find(June)!.GetReward();
        // Stages count from 1 and levels from 0, so the piece of level 0 claims stage 1.
        Assert.Equal([1], progress.normalClaimIndex);
        // The free chest comes along with the first claim.
        Assert.Contains(rewards, reward => reward.itemID == LemonFreeChest);
        // Without the pass the premium side of a stage stays unclaimed even when its normal side
        // is given.
        Assert.Empty(progress.ticketClaimIndex);
    }

    [Fact]
    public void The_road_offers_each_found_piece_and_keeps_the_premium_row_for_holders_of_the_pass()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 0);
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 1);
        game.CloseViews();

        game.Click("SeasonalEvent");
        game.Settle();

        var road = Seasons.Find(June)!.RewardRoad!;
        // Levels 0 and 1 are found, which opens stages 1 and 2 and leaves the third closed.
        Assert.Equal([true, true, false], road.Stages.Take(3).Select(row => row.IsNormalClaimable));
        // The premium side is locked on each stage, found or not, for as long as the pass is not
        // held.
        Assert.All(road.Stages, row => Assert.Equal(RoadSideLook.Locked, row.TicketLook));
        Assert.Equal(RoadSideLook.Below, road.Stages[2].NormalLook);
        // The one slot serves both the free chest and the daily reward; before the free chest is
        // claimed only that is on offer.
        Assert.True(road.DailySlot.IsFreeClaimable && !road.DailySlot.IsDailyClaimable);
        Assert.True(road.IsPassButtonShown);
        game.AssertLooksRight("season-road-claimable");

        // The hint at the last waiting reward stands whole inside the strip of stages.
        var hint = road.Object.SelfAndDescendants().Single(part => part.Name == "HintArrow" && part.IsActiveInHierarchy);
        // The scroll view cuts off what reaches beyond it, so the hint's box must lie wholly
        // within the strip's.
        var strip = hint.GetInParents<ScrollView>()!;
        Assert.True(GameDriver.BoxOf(strip.Object).Contains(GameDriver.BoxOf(hint.Children.Single())), "The strip cuts the hint.");

        // Nor does it cover what any stage shows, its number, its rewards and their counts, nor does a stage drawn after it
        // hide it.
        var arrow = LessonChecks.ArrowShape(hint.Children.Single().Get<Image>()!, Vector2.Zero);
        // The list skips up to and over the stage that holds the hint. Those left come later in
        // the row and are drawn on top of it, so none may share a point with the arrow's shape.
        var drawnAfter = road.Stages.SkipWhile(stage => !hint.IsWithin(stage.Object)).Skip(1)
            .Where(stage => arrow.Exists(GameDriver.BoxOf(stage.Object).Contains)).Select(stage => stage.StageIndex).ToList();
        Assert.True(drawnAfter.Count == 0, $"Stages {string.Join(", ", drawnAfter)} hide the hint: {game.Screenshot("season-road-hint")}");
        // Collects what the arrow would cover: visible labels with text and images with a sprite.
        // Parts inside a button, the hint itself and the rays effect do not count.
        var covered = road.Stages.SelectMany(stage => stage.Object.GetInChildren<Graphic>()
                .Where(part => part.IsRunning && part.Object.IsActiveInHierarchy && part.Object.GetInParents<Button>() is null && !part.Object.IsWithin(hint))
                .Where(part => part is Label { Text.Length: > 0 } || part is Image { Sprite: { } sprite } && sprite.Key != "effects/rays")
                .Where(part => arrow.Exists(GameDriver.BoxOf(part.Object).Contains))
                .Select(part => $"stage {stage.StageIndex}'s {(part is Label label ? label.Text : ((Image)part).Sprite!.Key)}"))
            .ToList();
        Assert.True(covered.Count == 0, $"The hint covers {string.Join(", ", covered)}: {game.Screenshot("season-road-hint")}");
    }

    [Fact]
    public void Finding_a_piece_pays_its_currencies_and_shows_it_while_the_season_runs()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.CloseViews();
        var gems = DataManager.Gems.Value;

        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 3);
        game.Settle();

        // Gems are paid for the found piece at once, without a claim on the road, and the view's
        // text below names the same amount of 2.
        Assert.Equal(gems + 2, DataManager.Gems.Value);
        Assert.True(game.IsOpen<SeasonalPeaceUnlockView>());
        Assert.Contains("<sprite=4> 2", game.View<SeasonalPeaceUnlockView>().RewardText, StringComparison.Ordinal);
    }

    [Fact]
    public void After_the_end_the_road_opens_once_more_and_closing_it_gives_the_rest_and_closes_the_season()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 0);
        Seasons.GiveRemainRewards(June, null);
        // This piece is found after the claim, so stage 2 is still unclaimed when the season ends.
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 1);
        game.CloseViews();

        // From 5 June, 26 days lead to 1 July, just past the season's last second on 30 June.
        game.Relaunch(closedFor: TimeSpan.FromDays(26));
        game.Settle();

        var road = Seasons.Find(June)!.RewardRoad!;
        // Other views may stand before the road in the queue, so the game runs until the road is
        // open or the queue is empty.
        game.RunUntil(() => road.IsActive || !BaseView.IsViewInQueue);
        game.CloseViews();
        Assert.False(road.IsActive);
        Assert.Equal("00:00", road.RemainingText);

        var stored = PlayerPrefbsHelper.GetJson<SeasonalEventRewardProgressData>(ProgressKey(June))!;
        Assert.True(stored.isEventOver);
        // Stage 1 was claimed during the season; stage 2 was added when the road closed.
        Assert.Equal([1, 2], stored.normalClaimIndex);
        Assert.DoesNotContain(June, Seasons.seasonalEvents.Keys);
        Assert.False(game.IsOpen<SeasonalEventPremiumPassBuyPopUp>());

        // Closed for good: the next start sets it up no more.
        game.Relaunch();
        game.Settle();
        Assert.DoesNotContain(June, Seasons.seasonalEvents.Keys);
    }

    [Fact]
    public void A_first_claim_after_the_end_offers_no_pass()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();
        DiscoveryManager.Instance.AddToDiscovery(Lemonade, 0);
        var progress = Seasons.Find(June)!.rewardProgressData;
        // The claim is written straight into the progress, so stage 1 counts as taken while the
        // free chest is still unclaimed. A season that ended with nothing claimed would not be set
        // up again.
        progress.AddToNormalClaim(1);
        // The relaunch reads progress from the store, so the change has to be saved first.
        Seasons.Find(June)!.SaveData();
        game.CloseViews();

        game.Relaunch(closedFor: TimeSpan.FromDays(26));
        game.Settle();
        game.CloseViews();

        Assert.False(game.IsOpen<SeasonalEventPremiumPassBuyPopUp>());
        Assert.False(DataManager.Instance.GetSeasonalEventSaveDataConfig(June).isPassBuy);
        // The free chest is still given after the end; only the offer of the pass that follows it
        // in season is left out.
        Assert.True(PlayerPrefbsHelper.GetJson<SeasonalEventRewardProgressData>(ProgressKey(June))!.isFreeChestClaim);
    }

    [Fact]
    public void A_road_whose_season_is_no_longer_set_up_closes_at_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();
        var season = Seasons.Find(June)!;
        // The road is kept in a variable because the season can no longer be found once it is
        // removed.
        var road = season.RewardRoad!;
        season.rewardProgressData.eventData.endDate = TimeManager.Now.AddSeconds(-1);
        Seasons.RemoveSeasonalEvent(season);

        // Closing a road after its season's end normally gives the remaining rewards and closes
        // the season; with the season already gone it must simply close.
        road.Hide();
        game.Settle();

        Assert.False(road.IsActive);
    }

    [Fact]
    public void Unreadable_progress_is_reported_and_the_season_starts_anew()
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        // The broken text is put into the save between the two runs, so the second start is the
        // one that meets it.
        game.Relaunch(changeSave: store => store.SetString(ProgressKey(June), "{ not json"));
        game.Settle();

        Assert.Contains(June, Seasons.seasonalEvents.Keys);
        Assert.Contains(game.Logger.Errors, error => error.Contains("cannot be read", StringComparison.Ordinal));
        // The unreadable progress is replaced by a fresh one in which nothing is claimed.
        Assert.False(Seasons.Find(June)!.rewardProgressData.isFreeChestClaim);
    }

    /// <summary>
    /// The reset falls at 10:00. Collecting at 09:00 renews the same day and at 11:00 the next day,
    /// while at exactly 10:00 the renewal is that same moment and not a day later.
    /// </summary>
    [Theory]
    [InlineData("2030-06-03T09:00:00", "2030-06-03T10:00:00")]
    [InlineData("2030-06-03T11:00:00", "2030-06-04T10:00:00")]
    [InlineData("2030-06-03T10:00:00", "2030-06-03T10:00:00")]
    public void A_collected_daily_reward_renews_at_the_next_reset_hour(string now, string renewal)
    {
        using var game = GameDriver.Start(Saves.AtLevel(12));
        game.Settle();

        // The time is passed in, so the result does not depend on the game's own clock.
        Seasons.Find(June)!.CollectPremiumRewardSetTime(DateTime.Parse(now, CultureInfo.InvariantCulture));

        Assert.Equal(DateTime.Parse(renewal, CultureInfo.InvariantCulture), Seasons.Find(June)!.rewardProgressData.nextFreeChest);
    }
}
