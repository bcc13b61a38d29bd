namespace Quorvale.Game.Events;

/// <summary>
/// Decides which of the windows that the events offer on their own, as when the map starts, really open. A window that an
/// event has never shown the player opens, and waits its turn behind the others: that is how the player learns of the
/// event. One that would only show again what the player has seen opens only if no event's window has opened since the
/// game started; the rest wait for their buttons. So a launch greets with at most one window that holds nothing new.
/// </summary>
public static class EventGreeting
{
    private const string ShownKey = "ShownEventWindows";

    private static bool hasGreeted;

    static EventGreeting() => Statics.ResetOnBoot(() => hasGreeted = false);

    /// <summary>
    /// Runs <paramref name="show"/> if the window named by <paramref name="window"/>, unique to the event and the window,
    /// has never been shown, or if no event's window has opened since the game started.
    /// </summary>
    public static void Offer(string window, Action show)
    {
        var shown = PlayerPrefbsHelper.GetJson<List<string>>(ShownKey) ?? [];
        var isNew = !shown.Contains(window);
        if (!isNew && hasGreeted)
        {
            return;
        }

        if (isNew)
        {
            shown.Add(window);
            PlayerPrefbsHelper.SetJson(ShownKey, shown);
        }

        hasGreeted = true;
        show();
    }
}
