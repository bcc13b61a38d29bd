using Quorvale.Engine;
using Quorvale.Game.Board;

namespace Quorvale.Testing;

/// <summary>
/// What a plain player leaves alone for a while: a move that came to nothing, and a kind whose drags merge nothing. A move made in
/// vain waits longer the longer the player has already waited for anything to do.
/// </summary>
internal sealed class PutOffs(PaceLog pace, TimeSpan afterFruitlessDrags)
{
    /// <summary>Gathering five scattered items takes four drags and the merge.</summary>
    private const int MostDragsForAMerge = 5;

    public static readonly TimeSpan RetryAfter = TimeSpan.FromMinutes(3);

    private readonly Dictionary<object, DateTime> until = [];
    private readonly Dictionary<(int Id, int Level), int> fruitlessDrags = [];

    /// <summary>The player's pace, whose waits lengthen the wait of a move made in vain.</summary>
    public PaceLog Pace { get; } = pace;

    public bool IsDue(object subject) => until.GetValueOrDefault(subject) <= Time.Now;

    /// <summary>After a move: one made in vain waits, and its item's pop-up is closed; any other ends the player's wait.</summary>
    public void Settle(object subject, bool isInVain, Hand hand, IEnumerable<BaseCell> cells)
    {
        if (isInVain)
        {
            until[subject] = Time.Now + RetryAfter + Pace.CurrentWait;
            hand.ClosePopup(cells);
        }
        else
        {
            Pace.EndWait();
        }
    }

    /// <summary>Makes one drag towards a merge. One that merges nothing may only have swapped two items; after a few in a row the kind waits.</summary>
    public void BringTogether(Hand hand, (int Id, int Level) kind, List<BaseCell> equals, Func<IEnumerable<BaseItem>> items)
    {
        Gathering.BringTogether(hand, equals);
        if (items().Count(item => (item.MyItemID, item.Level) == kind) < equals.Count)
        {
            fruitlessDrags.Remove(kind);
        }
        else if ((fruitlessDrags[kind] = fruitlessDrags.GetValueOrDefault(kind) + 1) > MostDragsForAMerge)
        {
            fruitlessDrags.Remove(kind);
            until[kind] = Time.Now + afterFruitlessDrags;
        }
    }
}
