namespace Quorvale.Desktop;

/// <summary>The system's clock, read once a frame, so that everything in one frame happens at one time.</summary>
internal sealed class FrameClock(TimeProvider system) : TimeProvider
{
    private DateTimeOffset now = system.GetUtcNow();

    /// <summary>How far the system's clock has gone on since it was last read.</summary>
    public TimeSpan Lag => system.GetUtcNow() - now;

    public override DateTimeOffset GetUtcNow() => now;

    public void CatchUp() => now = system.GetUtcNow();
}
