using System.Text.RegularExpressions;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Scenes;
using SkiaSharp;

namespace Quorvale.Game.Tests.Events;

/// <summary>The island's event buttons under the top bar on the driver's first day, when every kind of event runs at once.</summary>
public sealed partial class EventColumnTests
{
    /// <summary>The least height, in window pixels, at which the digits of a count read at a glance.</summary>
    private const float LeastDigitHeight = 10;

    /// <summary>How tall the digits of the heavy face stand, as a share of the text's size.</summary>
    private static readonly float DigitShare = MeasureDigitShare();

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

    /// <summary>
    /// The points on the event buttons and the counts of the Merge Rush road's rewards are read at a glance: their digits stand
    /// tall enough at every window size, and each count stays within its bar or its reward's picture.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    public void The_counts_of_the_event_buttons_and_the_road_read_at_every_window_size(int width, int height)
    {
        using var game = GameDriver.StartInEveryEvent(width, height);
        var flaws = Flaws(game.EventButtons, PointsText()).ToList();
        game.Click("PassiveRunning");
        game.Settle();
        var road = game.View<Quorvale.Game.Events.RushEventPopUp>();
        Assert.True(road.IsActive);
        flaws.AddRange(Flaws(road.Object, RewardCountText()));

        Assert.True(flaws.Count == 0, $"{string.Join("; ", flaws)}: {game.Screenshot($"event-counts-{width}x{height}")}");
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

    private static IEnumerable<string> Flaws(SceneObject within, Regex counts)
    {
        var labels = within.GetInChildren<Label>().Where(label => label.Object.IsActiveInHierarchy && label.Text is { } text && counts.IsMatch(text)).ToList();
        Assert.NotEmpty(labels);
        var pixelsPerCanvasPixel = Screen.Width / Canvas.ScreenExtent.X;
        foreach (var label in labels)
        {
            var digits = DigitShare * label.DrawnSize * pixelsPerCanvasPixel;
            if (digits < LeastDigitHeight)
            {
                yield return $"the digits of \"{label.Text}\" stand {digits:0.0} px tall";
            }

            // The bar, or the square of the reward's picture, that holds the count.
            var badge = label.Object.Parent!;
            var text = HudClearance.PaintedScreenBoxOf(label.Object);
            var room = GameDriver.BoxOf(badge);
            if (!Box.Around(room.Center, room.Size + new Vector2(2)).Contains(Box.Around(text.Center, text.Size - new Vector2(2))))
            {
                yield return $"\"{label.Text}\" at {text} leaves its badge at {room}";
            }
        }
    }

    private static float MeasureDigitShare()
    {
        using var face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf"));
        using var font = new SKFont(face, 100);
        font.MeasureText("0123456789", out var ink);
        return ink.Height / 100;
    }

    [GeneratedRegex(@"^\d+/\d+$")]
    private static partial Regex PointsText();

    [GeneratedRegex(@"^x\d+$")]
    private static partial Regex RewardCountText();
}
