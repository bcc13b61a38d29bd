namespace Quorvale.Testing;

/// <summary>What it took to get through one shown level.</summary>
public sealed class LevelPace(int level)
{
    public int Level => level;

    public int Moves { get; internal set; }

    public TimeSpan Playing { get; internal set; }

    /// <summary>The time in which the player had nothing to do.</summary>
    public TimeSpan Waiting { get; internal set; }

    public TimeSpan LongestWait { get; internal set; }

    public override string ToString() => FormattableString.Invariant(
        $"level {level,2}: {Moves,4} moves, {Playing.TotalMinutes,5:F1} min playing, {Waiting.TotalMinutes,6:F1} min waiting, ")
        + FormattableString.Invariant($"{LongestWait.TotalMinutes:F1} at most");
}
