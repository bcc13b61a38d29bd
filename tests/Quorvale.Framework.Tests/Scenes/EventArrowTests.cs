/*
 * Checks that the arrow on an event button with news covers no other HUD button. The test turns
 * the notice on for one button at a time, lets the game run, and tests the arrow's points against
 * the boxes of the other buttons. Hits from all buttons are gathered first, so one failure names
 * every overlap.
 */
using System.Reflection;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Tests.Scenes;

public sealed class EventArrowTests
{
    /// <summary>
    /// With every event's button up in the row under the top bar, the arrow that tells of one event's news stands over none
    /// of the buttons beside it, nor any other button of the HUD, as it bobs.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(960, 540)]
    public void An_event_button_s_arrow_keeps_off_the_buttons_beside_it(int width, int height)
    {
        using var game = GameDriver.StartInEveryEvent(width, height);
        var row = game.EventButtons;
        var buttons = row.GetInChildren<Widget>().Where(widget => widget.Object.IsActiveInHierarchy && IsEventButton(widget.GetType())).ToList();
        Assert.True(buttons.Count > 1, $"{buttons.Count} event buttons");

        List<string> covered = [];
        foreach (var button in buttons)
        {
            Notify(button, true);
            game.Run(0.5);
            // Leaves out the button itself, its parts and whatever button holds it, since the
            // arrow may lie over those. Only buttons under `MainView` or `TopbarView` count as
            // HUD.
            var others = SceneLoader.FindAll<Button>()
                .Where(other => other.IsRunning && other.Object.IsActiveInHierarchy && !other.Object.IsWithin(button.Object) && !button.Object.IsWithin(other.Object))
                .Where(other => other.Object.GetInParents<MainView>() is not null || other.Object.GetInParents<TopbarView>() is not null)
                .Select(other => (other.Object.Name, Box: GameDriver.BoxOf(other.Object))).ToList();
            var arrows = button.Object.GetInChildren<Image>().Where(image => image.Object.IsActiveInHierarchy && IsArrow(image)).ToList();
            Assert.Single(arrows);
            // The arrow is tested by the points of its shape, not its bounding box, and the
            // configured nudge is passed in to allow for its movement; without a config the nudge
            // is zero.
            var points = LessonChecks.ArrowShape(arrows[0], arrows[0].Object.GetInParents<PointerArrowConfig>()?.Nudge ?? Vector2.Zero);
            covered.AddRange(others.Where(other => points.Exists(other.Box.Contains)).Select(other => $"the arrow of {button.Object.Name} covers {other.Name}"));
            Notify(button, false);
        }

        Assert.True(covered.Count == 0, $"{string.Join(", ", covered)}: {game.Screenshot($"event-arrows-{width}x{height}")}");
    }

    /// <summary>
    /// Climbs the base types until one is a closed form of `EventButton&lt;&gt;`; a class derived
    /// from `EventButton&lt;X&gt;` matches at its second step. The null after `object` ends the
    /// search.
    /// </summary>
    private static bool IsEventButton(Type? type) =>
        type is not null && ((type.IsGenericType && type.GetGenericTypeDefinition() == typeof(EventButton<>)) || IsEventButton(type.BaseType));

    /// <summary>
    /// The type argument differs from button to button, so the method is called by reflection. The
    /// `int` only lets `nameof` compile and has no effect on the call.
    /// </summary>
    private static void Notify(Widget button, bool canShow) =>
        button.GetType().GetMethod(nameof(EventButton<int>.SetNotifyIcon), BindingFlags.Public | BindingFlags.Instance)!.Invoke(button, [canShow]);

    private static bool IsArrow(Image image) =>
        image.Object.GetInParents<PointerArrowConfig>() is not null || image.Object.Parent?.Name == nameof(Kit.HintArrow);
}
