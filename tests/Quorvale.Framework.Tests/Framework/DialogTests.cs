/*
 * Drives messages, toasts and stacked views through clicks and keys, and checks what the player
 * can then see and reach. Most tests open a view, let the game step, run or settle, and read the
 * result from the game driver or from the view itself. How long a test waits matters: some checks
 * hold only while a view is still animating, others only once it has come to rest.
 */
using Quorvale.Engine.Input;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Tests.Framework;

public sealed class DialogTests : AfterOpeningTest
{
    [Fact]
    public void A_message_shows_only_the_buttons_that_have_an_action_and_answers_once()
    {
        var answers = 0;
        game.View<MessageView>().Show("Confirm", "logout Message", "OK", () => answers++, "No");
        game.Settle();
        game.Screenshot("message");
        // "No" was given a caption but no action, so it must not be clickable.
        Assert.False(game.CanClick("No"));

        // The point is taken once, before the first click, so the second click lands on the same
        // spot even though the message has been answered by then.
        var ok = game.PointOf(game.ReachableButtons().Single(button => button.Object.Name == "OK"));
        game.ClickAt(ok);
        game.ClickAt(ok);
        game.Settle();

        Assert.Equal(1, answers);
        Assert.False(game.IsOpen<MessageView>());
    }

    // A player clicks at once after the close, while the closed view still animates out.
    [Theory]
    [InlineData("Market")]
    [InlineData("Book")]
    public void A_click_right_after_escape_closed_a_view_acts(string button)
    {
        // Measured before the book opens, because the later click must come while the closing view
        // is still on its way out. The button is found by its object's name or by a label inside
        // it.
        var next = game.PointOf(game.ReachableButtons().First(reachable =>
            reachable.Object.Name == button || reachable.Object.GetInChildren<Label>().Any(label => label.Text == button)));
        game.Click("Book");
        Assert.True(game.IsOpen<DiscoveryView>());

        Keyboard.ReportKey(Key.Escape);
        // Two steps are enough for the key to start the close and too few to end it, which the
        // next assertion makes sure of.
        game.Step(2);
        Assert.True(BaseView.IsAnyViewHiding);
        game.ClickAt(next);
        game.Settle();

        Assert.True(button == "Book" ? game.IsOpen<DiscoveryView>() : game.IsOpen<MarketView>());
    }

    [Fact]
    public void A_toast_is_dropped_while_every_copy_is_busy()
    {
        string[] messages = ["one", "two", "three", "four"];
        Array.ForEach(messages, message => game.View<ToastMessageView>().Show(message));

        // Three toasts show at once and "four" finds no free copy. After the wait no message
        // shows, so it was dropped and not queued.
        Assert.Equal(messages[..3], messages.Where(game.Texts().Contains));
        game.Run(1.1);
        Assert.DoesNotContain(messages, game.Texts().Contains);
    }

    [Fact]
    public void A_toast_fades_when_a_window_opens_over_it_and_not_over_one_already_open()
    {
        var toasts = game.View<ToastMessageView>();
        toasts.Show("behind");
        game.Step();
        game.View<SettingView>().Show();
        // Shown after the window opened, so this toast must outlast the half second in which
        // "behind" fades.
        toasts.Show("over");
        game.Run(0.5);

        Assert.False(game.Shows("behind"));
        Assert.True(game.Shows("over"));
    }

    [Fact]
    public void A_dialog_over_another_leaves_it_no_title_or_close_button_beside_its_own()
    {
        game.View<SettingView>().Show();
        game.Click("Credits");
        game.Run(1);

        var settings = game.View<SettingView>().Object;
        // The covered title and close button still exist in the settings view; only their opacity
        // falls to 0.
        Assert.Equal(0, Opacity(settings.GetInChildren<Label>().First(label => label.Text == "Settings").Object));
        Assert.Equal(0, Opacity(settings.GetInChildren<Button>().First(button => button.Object.Name == "Close").Object));
        Assert.Equal(1, Opacity(game.View<CreditView>().Object.GetInChildren<Button>().First(button => button.Object.Name == "Close").Object));

        game.PressKey(Key.Escape);
        game.Step();
        Assert.Equal(1, Opacity(settings.GetInChildren<Label>().First(label => label.Text == "Settings").Object));
    }

    [Fact]
    public void The_back_key_closes_the_picture_grid_before_the_profile_under_it()
    {
        var profile = game.View<PlayerProfileView>();
        profile.Show();
        game.Settle();
        profile.OnProfileButtonClick();
        game.Step();

        game.PressKey(Key.Escape);
        game.Settle();
        Assert.False(game.Shows("Choose a Picture"));
        Assert.True(game.IsOpen<PlayerProfileView>());

        game.PressKey(Key.Escape);
        game.Settle();
        Assert.False(game.IsOpen<PlayerProfileView>());
    }

    /// <summary>
    /// Multiplies the alpha of each canvas group from the element up to the root, counting 1 where
    /// there is none: a group at 0.5 inside another at 0.5 gives 0.25, and a single 0 hides
    /// everything below it.
    /// </summary>
    private static float Opacity(SceneObject? element)
    {
        var opacity = 1f;
        for (; element is not null; element = element.Parent)
        {
            opacity *= element.Get<CanvasGroup>()?.Alpha ?? 1;
        }

        return opacity;
    }
}
