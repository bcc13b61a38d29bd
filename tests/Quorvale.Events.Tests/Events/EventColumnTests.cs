using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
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
        var buttons = game.EventButtons.GetInChildren<Button>().Where(button => button.Object.IsActiveInHierarchy).ToList();
        Assert.True(buttons.Count >= 6, $"Only {buttons.Count} event buttons show.");
        Assert.All(buttons, button => Assert.True(game.CanReach(button), $"{button.Object.Name} is out of reach at {width}x{height}."));
        game.AssertLooksRight($"event-column-{width}");
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    public void A_story_keeps_its_Skip_off_the_buttons_and_badges_of_the_HUD(int width, int height)
    {
        using var game = GameDriver.StartInEveryEvent(width, height);

        // What the HUD draws, but the strips of the top bar and the foot, which reach across the window.
        var hud = HudClearance.Parts(withDrawn: true).Where(part => part.Width < Screen.Width).ToList();
        game.View<DialogueView>().Show(DialogueConfig.Load("east-meadow"));
        game.Settle();

        var skip = Assert.Single(game.View<DialogueView>().Object.GetInChildren<Button>(),
            button => button.Object.IsActiveInHierarchy && button.Object.Name == "Skip");
        var box = HudClearance.PaintedScreenBoxOf(skip.Object);
        Assert.DoesNotContain(hud, box.Overlaps);
        game.Click(skip);
        Assert.False(game.IsOpen<DialogueView>());
    }
}
