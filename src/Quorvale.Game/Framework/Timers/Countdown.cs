namespace Quorvale.Game.Framework;

public static class Countdown
{
    /// <summary>
    /// A stored end no later than the latest that its rule allows from now. A save from a clock that ran ahead, or a clock set
    /// back since, would count down for years; brought forward to the latest lawful end, it neither ends early nor restocks for free.
    /// </summary>
    public static DateTime Bounded(DateTime end, DateTime latest) => end > latest ? latest : end;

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
