/*
 * Tests the travel list, which shows a slot for each map with its timer, its go button and marks
 * for what waits there. The tests start on the island or on the event map, show the list, and then
 * move the clock or change the save to see the slots follow. Each test owns its game through a
 * using declaration, as the starting place and time differ.
 */
using Quorvale.Engine.Scenes;
using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventTravelTests
{
    private const string GlowcapKey = "Event_20300617";

    [Fact]
    public void The_travel_list_offers_the_running_event_and_counts_down_to_the_announced_one_which_opens_at_its_start()
    {
        // The clock starts one minute before midnight, when the announced event opens.
        using var game = GameDriver.Start(Saves.AtLevel(10), new DriverOptions { StartTime = new DateTime(2030, 6, 16, 23, 59, 0) });
        game.Settle();
        game.CloseViews();
        var travel = game.View<TravelView>();
        travel.Show();
        game.Run(1);
        game.AssertLooksRight("travel-events");

        var (ember, glowcap) = (Slot(travel, EmberIsle.Key), Slot(travel, GlowcapKey));
        Assert.False(ember.IsAnnouncing);
        Assert.True(ember.GoButton.Interactable);
        Assert.True(glowcap.IsAnnouncing);
        Assert.False(glowcap.GoButton.Interactable);
        // A little under a minute is left after the second that was run, so any value from 50 to
        // 59 seconds passes.
        Assert.StartsWith("00:5", glowcap.TimerText, StringComparison.Ordinal);

        // 66 seconds carry the clock past the opening. The slots fetched earlier are read again,
        // so they must change while the list stays open.
        game.Skip(TimeSpan.FromMinutes(1.1));
        Assert.False(glowcap.IsAnnouncing);
        Assert.True(glowcap.GoButton.Interactable);
    }

    [Fact]
    public void On_the_event_map_its_slot_says_you_are_here_and_counts_down_to_the_end()
    {
        using var game = EmberIsle.Travel();
        var travel = game.View<TravelView>();
        travel.Show();
        game.Run(1);

        var ember = Slot(travel, EmberIsle.Key);
        Assert.False(ember.GoButton.Object.IsActiveSelf);
        Assert.StartsWith("06d:17h", ember.TimerText, StringComparison.Ordinal);
    }

    [Fact]
    public void A_slot_marks_what_waits_on_its_map_its_energy_full_again_its_kept_rewards_and_its_free_chest()
    {
        using var game = EmberIsle.Travel();
        var travel = game.View<TravelView>();
        travel.Show();
        game.Run(1);
        var island = Slot(travel, "Island");
        // None of the marks may show at first, or the later check would prove nothing.
        Assert.False(island.IsEnergyMarkShown || island.IsRewardBubbleShown || island.IsNotifyShown);
        game.CloseViews();

        // The island is not loaded here, so its state is written straight to the save, under its
        // scene name. Times a minute in the past mean that the energy is already full and the
        // chest ready.
        PlayerPrefbsHelper.SetJson(BuildInSceneName.GAMEPLAY_SCENE + "_EnergyFull", TimeManager.Now.AddMinutes(-1));
        PlayerPrefbsHelper.SetJson(BuildInSceneName.GAMEPLAY_SCENE + "_ChestAvailable", TimeManager.Now.AddMinutes(-1));
        ItemRewardseparateHelper.Instance.GiveAllRewardToOtherGameScene([new RewardConfig { itemID = ItemIDConstant.Gems, level = 1 }]);
        travel.Show();
        game.Run(1);
        island = Slot(travel, "Island");
        Assert.True(island.IsEnergyMarkShown && island.IsRewardBubbleShown && island.IsNotifyShown);
        game.AssertLooksRight("travel-marks");

        // Back on the island, the event map's slot says that the event's energy is full once it is.
        game.CloseViews();
        // Spending five points before leaving keeps the event's energy from being full on arrival
        // at the island.
        ActiveEventDataManager.EventEnergy.Add(-5);
        ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
        game.RunUntil(() => MapContext.IsIslandOpen && GameDriver.IsLoadingDone);
        game.Settle();
        game.CloseViews();
        // The scene has changed, so the view has to be fetched again from the new one.
        travel = game.View<TravelView>();
        travel.Show();
        game.Run(1);
        Assert.False(Slot(travel, EmberIsle.Key).IsEnergyMarkShown);
        game.CloseViews();

        // Ten minutes are enough for the five points to refill while the player is away.
        game.Skip(TimeSpan.FromMinutes(10));
        travel.Show();
        game.Run(1);
        Assert.True(Slot(travel, EmberIsle.Key).IsEnergyMarkShown);
    }

    /// <summary>
    /// Single makes a missing or doubled slot fail here rather than in a later assertion.
    /// </summary>
    private static TravelSlot Slot(TravelView view, string key) => view.Slots.Single(slot => slot.Object.Name == key);
}
