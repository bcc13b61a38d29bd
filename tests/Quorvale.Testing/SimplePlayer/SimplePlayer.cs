/*
 * Runs the island player's loop. PlayUntil asks MakeAMove for one move a turn, and waits through
 * the pace log when there is none. MakeAMove closes dialogs, follows the tutorial while it runs,
 * and otherwise makes the first move in Moves whose subject is due. Make compares fingerprints
 * taken before and after, and PutOffs rests the subject of a move that changed nothing, so the
 * next turn falls through to another move instead of repeating it.
 */
using Quorvale.Engine;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;

namespace Quorvale.Testing;

/// <summary>
/// Plays the island with a plain strategy: it makes the first move on its list that can be made, and waits when there is none.
/// It reads the game's state to decide, but acts through a <see cref="Hand"/>. It takes no offer, watches no video and spends no gem.
/// </summary>
public sealed partial class SimplePlayer(GameDriver game)
{
    /// <summary>
    /// After this many moves in a row without experience the next turn waits instead of moving, and
    /// the count starts again; in the tutorial the run fails instead.
    /// </summary>
    private const int MostMovesWithoutExperience = 150;

    private static readonly TimeSpan Patience = TimeSpan.FromDays(2);

    private readonly Hand hand = new(game);
    private readonly TutorialFollower follower = new(game);
    /// <summary>
    /// A kind whose drags merge nothing rests for three minutes, the same as the base wait of a
    /// move made in vain.
    /// </summary>
    private readonly PutOffs putOffs = new(new PaceLog(game), afterFruitlessDrags: PutOffs.RetryAfter);

    public static int ShownLevel => DataManager.Level.Value + 1;

    public IReadOnlyList<LevelPace> Pace => putOffs.Pace.Levels;

    /// <summary>Hears of every move, for finding out why a run went as it did.</summary>
    public Action<string>? Trace { get; init; }

    private static bool IsInTutorial => TutorialFollower.Position is not null;

    private static IEnumerable<BaseCell> Cells => AreaManager.Instance.GetUnlockCell();

    /// <summary>
    /// OfType drops the nulls of empty cells, and Distinct lists an item that covers several cells
    /// once.
    /// </summary>
    private static IEnumerable<BaseItem> Items => Cells.Select(cell => cell.Item).OfType<BaseItem>().Distinct();

    private static int Room => Cells.Count(cell => cell.IsFree);

    /// <summary>Fails when the player has been unable to earn experience for days.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        var (experience, earnedAt, movesSince) = (Experience(), Time.Now, 0);
        while (!isDone())
        {
            var (level, start) = (CurrentPace(), Time.Now);
            if (movesSince++ < MostMovesWithoutExperience && MakeAMove())
            {
                (level.Moves, level.Playing) = (level.Moves + 1, level.Playing + (Time.Now - start));
            }
            else if (IsInTutorial)
            {
                // MakeAMove answers true throughout the tutorial, so this is reached when the cap
                // on moves without experience is used up.
                throw Stuck($"Lost in step {TutorialFollower.Position} of the tutorial");
            }
            else
            {
                putOffs.Pace.Wait(level);
                movesSince = 0;
            }

            if (Experience() != experience)
            {
                (experience, earnedAt, movesSince) = (Experience(), Time.Now, 0);
            }
            else if (Time.Now - earnedAt > Patience)
            {
                throw Stuck("No experience for days");
            }
        }
    }

    private static string Describe() =>
        $"level {ShownLevel}, {DataManager.Energy.Value} energy, {DataManager.Coin.Value} coins, {Room} free cells, "
        + string.Join(' ', Items
            .CountBy(item => $"{ItemCatalogManager.MappingConfig.GetNameFromId(item.MyItemID)}{item.Level}")
            .Select(kind => $"{kind.Key}x{kind.Value}")
            .Order());

    private static (int Level, int Points) Experience() => (ShownLevel, DataManager.XP.Value);

    /// <summary>Differs after any move that did something.</summary>
    private static int Fingerprint()
    {
        // Only good for comparing within one run, as HashCode is seeded per process. It depends on
        // cell order, so a drag that merely swaps two different items counts as a change; that is
        // why PutOffs counts fruitless drags separately. Workers and busy heroes are added because
        // starting work or cooking may leave every cell as it was.
        var hash = new HashCode();
        hash.Add((Experience(), DataManager.Energy.Value, DataManager.Coin.Value, RewardBubbleHelper.Instance.Bubbles.Count));
        hash.Add(WorkerHelper.Instance.AvailableWorker);
        hash.Add(CharacterManager.Instance.Characters.Values.Count(hero => hero.IsItemInProgress));
        foreach (var cell in Cells)
        {
            hash.Add(cell.Item);
        }

        return hash.ToHashCode();
    }

    /// <summary>
    /// The order is the strategy, since the first due move wins. Merge stands before Spend, so
    /// coins are spent only when no merge of them is due, and MakeRoom stands last, so items are
    /// shovelled away only when nothing else can be done.
    /// </summary>
    private IEnumerable<Move> Moves() => new[]
    {
        OpenAreas(), TendBoat(), TendWonders(), Build(), Gather(), Merge(), Spend(),
        Cook(), WorkMine(), WorkLaterMines(), Chop(), Claim(), Shop(), MakeRoom(),
    }.SelectMany(moves => moves);

    private bool IsDue(Move move) => putOffs.IsDue(move.Subject);

    /// <summary>
    /// Builds the exception, screenshot included, but leaves throwing to the caller, so it can also
    /// be handed to CloseDialogs as a callback.
    /// </summary>
    private InvalidOperationException Stuck(string why) => new($"{why}, at {Describe()}: {game.Screenshot("simple-player-stuck")}");

    private bool MakeAMove()
    {
        CloseDialogs();
        if (IsInTutorial)
        {
            follower.Look();
            var did = follower.Act();
            Trace?.Invoke($"{Time.Now:dd HH:mm:ss} lesson at {TutorialFollower.Position}: {did}");
            // True even if the lesson did not advance: lesson turns skip the fingerprint and
            // PutOffs, and rely on PlayUntil's limits to end a hopeless one.
            return true;
        }

        if (Moves().FirstOrDefault(IsDue) is not { } move)
        {
            return false;
        }

        Make(move);
        return true;
    }

    private void Make(Move move)
    {
        var (before, gems) = (Fingerprint(), DataManager.Gems.Value);
        move.Make();
        // Closed before anything is compared, so what a dialog gives or costs is counted as part
        // of this move.
        CloseDialogs();
        if (DataManager.Gems.Value < gems)
        {
            throw Stuck($"\"{move.Name}\" has cost gems");
        }

        var isInVain = Fingerprint() == before;
        Trace?.Invoke($"{Time.Now:dd HH:mm:ss} {move.Name} {(move.Subject as BaseItem)?.Object.Name}{(isInVain ? " in vain" : "")}");
        putOffs.Settle(move.Subject, isInVain, hand, Cells);
    }


    private LevelPace CurrentPace() => putOffs.Pace.For(ShownLevel, Trace, Describe);

    private void CloseDialogs() => hand.CloseDialogs(() => IsInTutorial, Stuck, "Skip", "First Crate", "First Pack", "Cancel", "Close");

    /// <param name="Subject">What to leave alone for a while if the move comes to nothing.</param>
    private sealed record Move(string Name, object Subject, Action Make);
}
