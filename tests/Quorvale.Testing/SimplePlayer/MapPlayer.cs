using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;

namespace Quorvale.Testing;

/// <summary>
/// A plain player of one map, acting through a <see cref="Hand"/>: it follows the map's lesson by what the screen points at,
/// makes the first move of its map's list that can be made, leaves alone for a while what came to nothing, and waits when
/// no move is left. It takes no offer and watches no video.
/// </summary>
public abstract class MapPlayer(GameDriver game)
{
    /// <summary>How long a lesson is followed by what it points at after the board last changed.</summary>
    private static readonly TimeSpan LessonReading = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LessonPatience = TimeSpan.FromMinutes(5);

    private readonly PutOffs putOffs = new(new PaceLog(game), afterFruitlessDrags: TimeSpan.FromHours(1));
    private readonly TutorialFollower follower = new(game);
    private DateTime changedAt = Time.Now;

    public IReadOnlyList<LevelPace> Pace => putOffs.Pace.Levels;

    public Action<string>? Trace { get; init; }

    protected GameDriver Game => game;

    private protected Hand Hand { get; } = new(game);

    /// <summary>What the pace is counted by: a level, or a day.</summary>
    protected abstract int Stage { get; }

    protected static IEnumerable<BaseCell> Cells => AreaManager.Instance.GetUnlockCell();

    protected static IEnumerable<BaseItem> Items => Cells.Where(cell => !cell.IsBlock).Select(cell => cell.Item).OfType<BaseItem>().Distinct();

    protected static int Room => Cells.Count(cell => cell.IsFree);

    /// <summary>Plays until done, or until the clock has run for the limit.</summary>
    public void PlayUntil(Func<bool> isDone, TimeSpan limit)
    {
        var end = Time.Now + limit;
        while (!isDone() && Time.Now < end)
        {
            var (stage, start) = (CurrentPace(), Time.Now);
            if (MakeAMove(isDone))
            {
                (stage.Moves, stage.Playing) = (stage.Moves + 1, stage.Playing + (Time.Now - start));
            }
            else
            {
                putOffs.Pace.Wait(stage);
            }
        }
    }

    /// <summary>
    /// One visit of a player who comes by now and then: it plays for at most the length given, and leaves as soon as it has had
    /// nothing to do for a little while, rather than wait for the next timer. Returns the time it played.
    /// </summary>
    public TimeSpan Visit(TimeSpan length, TimeSpan patience)
    {
        var (start, playing) = (Time.Now, TimeSpan.Zero);
        putOffs.Pace.EndWait();
        while (Time.Now - start < length)
        {
            var (stage, moveStart) = (CurrentPace(), Time.Now);
            if (MakeAMove(() => false))
            {
                playing += Time.Now - moveStart;
                (stage.Moves, stage.Playing) = (stage.Moves + 1, stage.Playing + (Time.Now - moveStart));
            }
            else if (putOffs.Pace.CurrentWait >= patience)
            {
                break;
            }
            else
            {
                putOffs.Pace.Wait(stage);
            }
        }

        return playing;
    }

    public virtual string Describe() =>
        $"{Room} free cells, " + string.Join(' ', Items
            .CountBy(item => $"{ItemCatalogManager.MappingConfig.GetNameFromId(item.MyItemID)}{item.Level}")
            .Select(kind => $"{kind.Key}x{kind.Value}").Order());

    protected abstract IEnumerable<Move> Moves();

    /// <summary>Adds what the map's moves change, beside the board, so that a move which changed nothing is known.</summary>
    protected abstract void AddState(ref HashCode hash);

    /// <summary>Merges of three or more equal items, lowest first; a map may leave some items out of them.</summary>
    protected IEnumerable<Move> Merges(Func<BaseItem, bool> mayMerge) =>
        from item in Items
        where item.CanMergeItem() && item.CanMoveItem() && mayMerge(item)
        group item.MyCell by (item.MyItemID, item.Level) into kind
        where kind.Count() >= Gathering.SmallestMerge
        orderby kind.Key.Level
        select new Move($"merge {kind.Key}", kind.Key, () => putOffs.BringTogether(Hand, kind.Key, [.. kind], () => Items));

    /// <summary>Taps an item, and answers with the first of these buttons that it offers.</summary>
    protected Move Tap(string name, BaseItem item, params string[] answers) => new(name, item, () =>
    {
        var offered = item.Object.GetInChildren<PushButton>().FirstOrDefault(button => button.IsRunning && answers.Contains(button.Object.Name));
        if (offered is null || !Hand.Visit(offered))
        {
            Hand.Tap(item.MyCell);
            Hand.Press(answers);
        }
    });

    private int Fingerprint()
    {
        var hash = new HashCode();
        AddState(ref hash);
        foreach (var cell in Cells)
        {
            hash.Add((cell.Item, cell.IsBlock));
        }

        return hash.ToHashCode();
    }

    private static bool IsInLesson => ITutorialManager.OfMap is { IsTutorialRunning: true };

    /// <summary>What a move leaves open is closed, unless the move was the last: what the end shows may lead off the map.</summary>
    private bool MakeAMove(Func<bool> isDone)
    {
        CloseDialogs();
        if (FollowsLesson())
        {
            return true;
        }

        if (Moves().FirstOrDefault(move => putOffs.IsDue(move.Subject)) is not { } move)
        {
            return false;
        }

        var before = Fingerprint();
        move.Make();
        if (isDone())
        {
            Trace?.Invoke($"{Time.Now:dd HH:mm:ss} {move.Name}, the last");
            return true;
        }

        CloseDialogs();
        var isInVain = Fingerprint() == before;
        Trace?.Invoke($"{Time.Now:dd HH:mm:ss} {move.Name}{(isInVain ? " in vain" : "")}");
        putOffs.Settle(move.Subject, isInVain, Hand, Cells);
        if (!isInVain)
        {
            changedAt = Time.Now;
        }

        return true;
    }

    /// <summary>A lesson that only says what to do, and points at nothing, is done by plain moves.</summary>
    private bool FollowsLesson()
    {
        if (!IsInLesson)
        {
            return false;
        }

        if (Time.Now - changedAt > LessonPatience)
        {
            throw new InvalidOperationException($"Lost in the lesson of {SceneManager.CurrentScene}, at {Describe()}: {game.Screenshot("map-player-lost")}");
        }

        if (Time.Now - changedAt >= LessonReading)
        {
            return false;
        }

        var before = Fingerprint();
        follower.Look();
        var step = ITutorialManager.OfMap!.TutorialServerData;
        var did = follower.Act();
        Trace?.Invoke($"{Time.Now:dd HH:mm:ss} lesson {step.tutorialId}, step {step.tutorialStep}: {did}");
        if (Fingerprint() != before)
        {
            changedAt = Time.Now;
        }

        return true;
    }

    private LevelPace CurrentPace() => putOffs.Pace.For(Stage, Trace, Describe);

    private void CloseDialogs() => Hand.CloseDialogs(
        () => IsInLesson,
        why => new InvalidOperationException($"{why}, at {Describe()}: {game.Screenshot("map-player-stuck")}"),
        "Claim", "Collect", "Skip", "Cancel", "Close");

    /// <param name="Subject">What to leave alone for a while if the move comes to nothing.</param>
    protected sealed record Move(string Name, object Subject, Action Make);
}
