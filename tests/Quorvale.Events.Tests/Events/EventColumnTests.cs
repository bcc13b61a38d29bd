using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Tests.Events;

/// <summary>The island's event buttons under the top bar on the driver's first day, when every kind of event runs at once.</summary>
public sealed class EventColumnTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1920, 1080)]
    public void With_every_event_running_each_event_button_can_be_pressed(int width, int height)
    {
        using var game = GameDriver.StartInEveryEvent(width, height);
        game.CloseViews();
        game.Settle();

        var column = game.View<MainView>().Object.SelfAndDescendants().Single(part => part.Name == "Event buttons");
        var buttons = column.GetInChildren<Button>().Where(button => button.Object.IsActiveInHierarchy).ToList();
        Assert.True(buttons.Count >= 6, $"Only {buttons.Count} event buttons show.");
        Assert.All(buttons, button => Assert.True(game.CanReach(button), $"{button.Object.Name} is out of reach at {width}x{height}."));
        game.AssertLooksRight($"event-column-{width}");
    }
}
