/*
 * Checks what the save hub of an event map, ActiveEventDataManager, reads and writes: its keys,
 * its bubble list, its energy and a damaged record. The first test adds a hub to the scene by
 * hand, while the others travel to Ember Isle, whose map brings its own. Results are read back
 * through PlayerPrefbsHelper, so the tests see what was stored as well as what the hub holds in
 * memory.
 */
using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.State;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Tests.EventMap;

public sealed class EventSaveHubTests
{
    [Fact]
    public void A_scene_that_no_event_names_keeps_everything_under_the_stand_in_key_and_a_first_save_writes_an_empty_record()
    {
        using var game = GameDriver.Start(Saves.AtLevel(10), EmberIsle.Monday);
        var hub = SceneLoader.ActiveScene.Root.AddChild(Make(new ActiveEventDataManager()));
        game.Step();

        Assert.Equal("Vesmartemp", hub.DataSaveKey);
        // The keys are the save key with a suffix, so a hub under another save key keeps its own
        // tutorial state.
        Assert.Equal(["VesmartempTutorialID", "VesmartempTutorialStep", "VesmartempTutorialPlayed"], [hub.TutorialID, hub.TutorialStep, hub.TutorialPlayed]);
        Assert.Equal("VesmartempEventEnergykey", hub.eventEnergy.key);
        // Nothing was stored under these names, so each read gives its type's default.
        Assert.False(hub.GetOtherData<bool>("FreeOfferClaimed"));
        Assert.Equal(DateTime.MinValue, hub.GetOtherData<DateTime>("AnyDate"));

        hub.SavePlayerData();
        var saved = PlayerPrefbsHelper.GetJson<EventPlayerData>("Vesmartemp")!;
        Assert.Empty(saved.cellData);
        Assert.Empty(saved.bubbleData);
        Assert.Null(saved.marketData);
        Assert.Null(saved.eventEnergyShopData);
    }

    [Fact]
    public void A_bubble_index_outside_the_list_appends_and_a_removal_outside_it_changes_nothing_but_is_written()
    {
        using var game = EmberIsle.Travel();
        var hub = ActiveEventDataManager.Instance;
        var (first, second) = (new Dictionary<string, object> { ["n"] = 1 }, new Dictionary<string, object> { ["n"] = 2 });

        // From an empty list, -1 appends, 1 equals the count and appends too, and 0 replaces,
        // which leaves second in both places.
        hub.SaveBubbleData(-1, first);
        hub.SaveBubbleData(1, second);
        hub.SaveBubbleData(0, second);
        // With the stored record deleted, the one read below can only come from the removal's own
        // write.
        PlayerPrefbsHelper.DeleteKey(EmberIsle.Key);
        hub.RemoveBubbleData(5);

        Assert.Equal(2, hub.GetAllBubbleData().Count);
        Assert.Same(second, hub.GetAllBubbleData()[0]);
        Assert.Equal(2, PlayerPrefbsHelper.GetJson<EventPlayerData>(EmberIsle.Key)!.bubbleData.Count);
    }

    [Fact]
    public void The_energy_stores_when_it_will_be_full_for_the_other_maps_travel_view()
    {
        using var game = EmberIsle.Travel();
        var energy = ActiveEventDataManager.EventEnergy;
        var fullKey = EmberIsle.Scene + "_EnergyFull";

        energy.Add(-3, () => { });
        var full = PlayerPrefbsHelper.GetJson<DateTime>(fullKey);
        Assert.Equal(Time.Now.AddSeconds(energy.unitTimeUpdate * 3), full, TimeSpan.FromSeconds(1));

        // The count goes from 3 below the cap to 7 above it, so nothing is left to refill and the
        // stored time is now.
        energy.Add(10);
        Assert.Equal(Time.Now, PlayerPrefbsHelper.GetJson<DateTime>(fullKey), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void An_event_record_that_cannot_be_read_is_set_aside_and_the_map_starts_afresh()
    {
        // The text breaks off inside a list, so it cannot be parsed, and it is stored before the
        // map opens.
        using var game = EmberIsle.Travel(EmberIsle.Monday, store => store.SetString(EmberIsle.Key, "{\"cellData\": [1, "));

        Assert.True(EmberIsle.IsOpen);
        Assert.Contains(game.Board.Areas[0].Cells, cell => cell.Item?.MyItemID == EmberIsle.Vent);
        Assert.StartsWith("{\"cellData\": [1, ", PlayerPrefbsHelper.GetString(EmberIsle.Key + "_Unreadable"), StringComparison.Ordinal);
        Assert.NotNull(PlayerPrefbsHelper.GetJson<EventPlayerData>(EmberIsle.Key));
    }
}
