namespace Quorvale.Game.Events;

/// <summary>
/// Decides which of the windows that the events offer on their own, as when the map starts, really open. A window opens by
/// itself once, the first time that its event offers it, which is when the event starts or is announced: that is how the
/// player learns of the event, and it waits its turn behind the others. Once seen, it waits for its button, so a launch
/// brings back none that holds nothing new.
/// </summary>
public static class EventGreeting
{
    private const string ShownKey = "ShownEventWindows";

    /// <summary>Runs <paramref name="show"/> if the window named by <paramref name="window"/>, unique to the event and the window, has never been shown.</summary>
    public static void Offer(string window, Action show)
    {
        var shown = PlayerPrefbsHelper.GetJson<List<string>>(ShownKey) ?? [];
        if (shown.Contains(window))
        {
            return;
        }

        shown.Add(window);
        PlayerPrefbsHelper.SetJson(ShownKey, shown);
        show();
    }
}
