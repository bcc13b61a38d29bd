namespace Quorvale.Game.Framework;

public static class Countdown
{
    /// <summary>
    /// The routine that reports the time left at once and then every second. Its last report is of zero or less,
    /// and the end action follows a second later.
    /// </summary>
    /// <param name="endTime">Asked at every tick, so the end may move.</param>
    public static IEnumerator<Wait> To(Func<DateTime> endTime, Action<TimeSpan> onTick, Action onEnd)
    {
        TimeSpan timeLeft;
        do
        {
            timeLeft = endTime() - TimeManager.Now;
            onTick(timeLeft);
            yield return Wait.Seconds(1);
        }
        while (timeLeft > TimeSpan.Zero);

        onEnd();
    }
}
