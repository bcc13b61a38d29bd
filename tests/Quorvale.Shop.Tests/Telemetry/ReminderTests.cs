/*
 * Checks when local reminders fire, by quitting at a chosen clock time and reading what the
 * notification service holds, or by asking a reminder kind for its fire time directly. Energy and
 * daily task reminders are scheduled on quitting and the next start clears them. Reminders are
 * told apart by title, so the titles in NotificationConfig must differ between kinds.
 */
using Quorvale.Game.Framework;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Tests.Telemetry;

public sealed class ReminderTests : AfterOpeningTest
{
    [Fact]
    public void Quitting_with_low_energy_leaves_one_reminder_that_the_next_start_cancels()
    {
        var energy = DataManager.Energy;
        energy.Value = energy.defaultValue - 10;
        // Ten units are missing, and each takes unitTimeUpdate seconds to return.
        var full = game.Clock.Now.AddSeconds(10 * energy.unitTimeUpdate);
        InputManager.Instance.QuitApplication();
        // The second quit must replace the first one's reminder, not add another.
        InputManager.Instance.QuitApplication();
        Assert.Equal([full], FireTimesOf<EnergyFullNotify>());

        game.Relaunch();
        Assert.Empty(game.Services.Notifications.Reminders);
        Assert.Empty(game.Services.Notifications.Channels);
    }

    [Fact]
    public void Nothing_is_scheduled_for_full_energy_or_with_the_setting_off()
    {
        DataManager.Energy.Value = DataManager.Energy.defaultValue;
        InputManager.Instance.QuitApplication();
        Assert.Empty(FireTimesOf<EnergyFullNotify>());

        // Empty energy would call for a reminder, so the setting alone keeps the list empty.
        DataManager.Energy.Value = 0;
        SoundManager.Instance.IsNotificationOn = false;
        InputManager.Instance.QuitApplication();
        Assert.Empty(game.Services.Notifications.Reminders);
    }

    /// <summary>
    /// Quitting at 21 gives one hour and at 23 gives 23 hours, to 22:00 the next day. At 22 sharp
    /// there is no reminder, hence the row without hours.
    /// </summary>
    [Theory]
    [InlineData(21, 1.0)]
    [InlineData(22)]
    [InlineData(23, 23.0)]
    public void Unfinished_daily_tasks_are_recalled_at_the_next_ten_in_the_evening(int quitHour, params double[] hoursLater)
    {
        game.Clock.Now = game.Clock.Now.Date.AddHours(quitHour);
        InputManager.Instance.QuitApplication();

        Assert.Equal(hoursLater.Select(game.Clock.Now.AddHours), FireTimesOf<DailyTaskNotify>());
    }

    /// <summary>
    /// The last call comes a quarter of an hour before closing. For the window 8 to 12 at 10
    /// o'clock, the next opening is 22 hours away and 11:45 is 1.75 hours away; at 13 o'clock both
    /// fall on the next day.
    /// </summary>
    [Theory]
    [InlineData(8, 12, 10, 22, 1.75)]
    [InlineData(18, 22, 10, 8, 11.75)]
    [InlineData(8, 12, 13, 19, 22.75)]
    [InlineData(20, 24, 21, 23, 2.75)]
    public void A_spin_window_is_announced_when_it_opens_and_shortly_before_it_closes(
        int opens, int closes, int hour, int toOpening, double toLastCall)
    {
        var window = new SpinActiveTimeData(opens, closes);
        var now = game.Clock.Now.Date.AddHours(hour);

        Assert.Equal(toOpening, Kind<NewSpinAvailNotify>().GetFireTime(window, now).TotalHours);
        Assert.Equal(toLastCall, Kind<SpinExpireNotify>().GetFireTime(window, now).TotalHours);
    }

    private static TKind Kind<TKind>() => NotificationConfig.Load().localNotifications.OfType<TKind>().Single();

    private IEnumerable<DateTime> FireTimesOf<TKind>()
        where TKind : BaseLocalNotification => game.Services.Notifications.Reminders
            .Where(reminder => reminder.Title == Kind<TKind>().notificationData.title)
            .Select(reminder => reminder.FireTime);
}
