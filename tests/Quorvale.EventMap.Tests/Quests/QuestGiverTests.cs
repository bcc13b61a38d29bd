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
        Assert.Equal(Saves.WednesdayEventMap, SceneManager.CurrentScene);

        var host = EventShops.Read(Saves.WednesdayEventMap).informationCard.characterName;
        var givers = GameplayUIManager.Current!.FindView<NewQuestView>()!.Object.GetInChildren<DailogueCharacterView>().Select(figure => figure.Object.Name);

        Assert.Equal("Sage", host);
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

        Assert.NotEqual(TutorialView.IslandGuide, host);
        Assert.Equal([host], speakers);
    }
}
