/*
 * Checks where a toast lands while a window is open and a lesson's line shows. One game serves all
 * four windows in turn: each is shown, gets a toast, is measured and is hidden again before the
 * next. The toast's painted box is held against the visible part of each active button, which
 * `Shown` works out, and against the lesson's line.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Tests.Framework;

public sealed class ToastPlaceTests
{
    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_toast_over_an_open_window_lies_on_none_of_its_buttons_nor_on_the_lessons_line_and_stays_in_sight(int width, int height)
    {
        using var game = GameDriver.Start(Saves.AfterTutorial, new DriverOptions { WindowSize = new(width, height) });
        game.ClosePopUps();
        // A lesson's line at the window's foot, as over the book that the lesson opens.
        var lessonLine = game.View<TutorialView>().GetView<TutorialToastMessage>()!;
        lessonLine.Show("Tutorial Clouds");
        BaseView[] windows = [game.View<DailyTaskView>(), game.View<DiscoveryView>(), game.View<OrderView>(), game.View<SettingView>()];
        foreach (var window in windows)
        {
            window.Show();
            game.Run(1);
            game.View<ToastMessageView>().Show(ToastMessageConstant.CompleteTutorial);
            game.Run(0.6);

            // `Single` throws if two toasts are active, so the toast of the window before must be
            // gone by now.
            var toast = HudClearance.PaintedScreenBoxOf(SceneLoader.FindAll<ToastMessageWithImage>().Single(shown => shown.Object.IsActiveInHierarchy).Object);
            var covered = window.Object.GetInChildren<Button>().Select(button => button.Object)
                .Where(control => control.IsActiveInHierarchy && Shown(control).Overlaps(toast)).Select(control => control.Name).ToList();
            // The line is not a child of the window, so the search through the window's buttons
            // can't find it.
            if (HudClearance.PaintedScreenBoxOf(lessonLine.Object).Overlaps(toast))
            {
                covered.Add("the lesson's line");
            }

            Assert.True(covered.Count == 0, $"{window.GetType().Name}: the toast lies on {string.Join(", ", covered)}: {game.Screenshot($"toast-over-window-{width}")}");
            Assert.True(toast.Y >= 0 && toast.Y + toast.Height <= height, $"{window.GetType().Name}: the toast at {toast} is cut by the window's edge");

            window.Hide();
            game.Run(1.2);
        }
    }

    // What shows of an element: an entry of a list shows only within the list's frame.
    private static Box Shown(SceneObject control)
    {
        var box = HudClearance.ScreenBoxOf(control);
        for (var holder = control.Parent; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<ClipMask>() is not null)
            {
                var frame = HudClearance.ScreenBoxOf(holder);
                // Only the height is cut. A box from 10 to 40 in a frame from 20 to 70 keeps 20 to
                // 40, a height of 20. A box from 0 to 10 would give -10, which becomes 0. The loop
                // goes on upwards, so nested frames each cut what the inner ones left.
                var (bottom, top) = (MathF.Max(box.Y, frame.Y), MathF.Min(box.Y + box.Height, frame.Y + frame.Height));
                box = box with { Y = bottom, Height = MathF.Max(0, top - bottom) };
            }
        }

        return box;
    }
}
