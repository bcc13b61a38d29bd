namespace Quorvale.Testing;

/// <summary>A clock that moves only when told to, in either direction. Its local time is the same on every machine.</summary>
public sealed class ManualClock(DateTime start) : TimeProvider
{
    // The part of a tick that the frames so far have run past the clock, at most half a tick either way.
    private double carriedTicks;

    public DateTime Now { get; set; } = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => new(DateTime.SpecifyKind(Now, DateTimeKind.Utc));

    public override long GetTimestamp() => Now.Ticks;

    /// <summary>
    /// Moves on by one frame of the engine, which counts its time in single-precision seconds. A frame is rarely a whole number of
    /// ticks, so the remainder is carried to the next frame: however long the play, the clock stays within half a tick of the
    /// engine's time, and the frame that ends a whole second reaches it.
    /// </summary>
    public void AdvanceFrame(float seconds)
    {
        carriedTicks += (double)seconds * TimeSpan.TicksPerSecond;
        var ticks = Math.Round(carriedTicks);
        carriedTicks -= ticks;
        Now += TimeSpan.FromTicks((long)ticks);
    }
}
