using Quorvale.Engine;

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

/// <summary>
/// A plain player's record of each level's pace, and of the wait it is in: it skips time in steps that grow with the
/// wait, which overstates a long one by a fifth at most.
/// </summary>
public sealed class PaceLog(GameDriver game)
{
    public static readonly TimeSpan ShortestWait = TimeSpan.FromSeconds(20);

    private readonly List<LevelPace> pace = [];

    public IReadOnlyList<LevelPace> Levels => pace;

    /// <summary>How long the player has had nothing to do since its last move that did something.</summary>
    public TimeSpan CurrentWait { get; private set; }

    /// <summary>The pace of this level, begun when the level changes; the level that ends is traced.</summary>
    public LevelPace For(int level, Action<string>? trace, Func<string> describe)
    {
        if (pace.Count == 0 || pace[^1].Level != level)
        {
            trace?.Invoke($"{pace.LastOrDefault()}{Environment.NewLine}{describe()}");
            pace.Add(new LevelPace(level));
        }

        return pace[^1];
    }

    public void Wait(LevelPace level)
    {
        var start = Time.Now;
        game.Skip(CurrentWait / 5 > ShortestWait ? CurrentWait / 5 : ShortestWait, Hand.FrameSeconds);
        CurrentWait += Time.Now - start;
        level.Waiting += Time.Now - start;
        level.LongestWait = CurrentWait > level.LongestWait ? CurrentWait : level.LongestWait;
    }

    public void EndWait() => CurrentWait = TimeSpan.Zero;
}
