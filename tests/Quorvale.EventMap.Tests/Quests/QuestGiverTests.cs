/*
 * Checks who speaks for an event map and which quest it shows after a launch. The games here start
 * from a save already standing on the Wednesday event map, with scheduled events on, and settle
 * before anything is read. The expected speaker comes from the map's information card, and the
 * actual ones from the figures inside the view. The last test varies the stored quest record and
 * compares the quests under way with the buttons on the main view.
 */
using Quorvale.Game.Framework;
using Quorvale.Engine.Scenes;
using Quorvale.Game.EventMap;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Tests.EventMap;

public sealed class QuestGiverTests
{
    [Fact]
    public void An_event_maps_new_quest_is_given_by_the_host_of_its_welcome_card_and_not_by_the_islands_builders()
    {
        using var game = GameDriver.Start(
            Saves.OnEventMap(12, Saves.WednesdayEventMap, Saves.WednesdayEvent), new DriverOptions { ScheduledEvents = true });
        game.Settle();
        // Confirms the map first: on another map, the current UI manager would hold that map's
        // views.
        Assert.Equal(Saves.WednesdayEventMap, SceneManager.CurrentScene);

        var host = EventShops.Read(Saves.WednesdayEventMap).informationCard.characterName;
        var givers = GameplayUIManager.Current!.FindView<NewQuestView>()!.Object.GetInChildren<DailogueCharacterView>().Select(figure => figure.Object.Name);

        Assert.Equal("Sage", host);
        // Comparing with a list of one also fails if a further figure is present beside the host.
        Assert.Equal([host], givers);
    }

    [Fact]
    public void An_event_maps_lessons_are_spoken_by_its_host_as_the_islands_are_by_the_guide()
    {
        using var game = GameDriver.Start(
            Saves.OnEventMap(12, Saves.WednesdayEventMap, Saves.WednesdayEvent), new DriverOptions { ScheduledEvents = true });
        game.Settle();
        Assert.Equal(Saves.WednesdayEventMap, SceneManager.CurrentScene);

        var host = EventShops.Read(Saves.WednesdayEventMap).informationCard.characterName;
        var box = GameplayUIManager.Current!.FindView<TutorialView>()!.GetView<TutorialMessageBoxSubView>()!;
        var speakers = box.Object.GetInChildren<DailogueCharacterView>().Select(figure => figure.Object.Name);

        // If the host were the island's guide, the next assertion could not tell the two apart.
        Assert.NotEqual(TutorialView.IslandGuide, host);
        Assert.Equal([host], speakers);
    }

    /// <summary>The lesson gives the first quest; a map past its lesson whose quest record is gone begins the line again.</summary>
    [Theory]
    [InlineData(null, new[] { 1 })]
    [InlineData("not a record", new[] { 1 })]
    [InlineData("""{ "questData": [{ "questId": 3, "count": 1 }], "completeQuestCount": 2 }""", new[] { 3 })]
    [InlineData("""{ "questData": [], "completeQuestCount": 11 }""", new int[0])]
    public void An_event_map_past_its_lesson_with_no_quest_under_way_and_none_done_begins_its_quests_again(string? record, int[] shown)
    {
        using var game = GameDriver.Start(
            store =>
            {
                Saves.OnEventMap(12, Saves.WednesdayEventMap, Saves.WednesdayEvent)(store);
                // For null the key is left unset, which is a different case from a text that can't
                // be read.
                if (record is not null)
                {
                    store.SetString(Saves.WednesdayEvent + ActiveEventQuestManager.QUEST_DATA, record);
                }
            },
            new DriverOptions { ScheduledEvents = true });
        game.Settle();

        var quests = ActiveEventQuestManager.Instance.CurrentQuestConfig;
        Assert.Equal(shown, quests.Select(quest => quest.questID));
        // The scale must be above 0.9, so a button that exists but is still shrunk fails; a
        // missing one yields null and fails too. With no quests this check passes, so the list is
        // compared first.
        Assert.All(quests, quest => Assert.True(
            game.View<ActiveEventMainView>().GetQuestUiItem(quest)?.Object.LocalScale.X > 0.9f, $"Quest {quest.questID} shows no button."));
    }
}
