namespace Quorvale.Game.Board;

/// <summary>
/// Gives items and decorations their drawing order: the nearer to a point far beyond the top of the screen, the further back.
/// Equally far, they keep the order in which the board lists them: its items area by area and cell by cell, then the
/// decorations. Each item and decoration is given its place in that order, and its place counted from the back.
/// <see cref="Arrange"/> moves only what has changed since the last time: what moved, what came or went, what changed cells,
/// and what was let go. Its cost grows with those and with the places that shift, not with the board.
/// </summary>
public sealed class RuntimeSortHandler(IReadOnlyList<RuntimeSortApplier> cellDecorations) : Manager<RuntimeSortHandler>
{
    private static readonly Vector3 originPointZ = new(-1000, 0, 1000);

    // Decorations come after every item of the board.
    private const long DecorationRank = 1L << 40;

    private readonly List<Entry> order = [];
    private readonly Dictionary<RuntimeSortApplier, Entry> placed = [];
    private readonly HashSet<RuntimeSortApplier> changed = [];
    private readonly List<SortingGroup> moved = [];
    private readonly Dictionary<BaseCell, long> cellRanks = [];
    private readonly Dictionary<BaseItem, List<BaseCell>> holders = [];
    private readonly Dictionary<RuntimeSortApplier, long> decorationRanks = [];
    private readonly Dictionary<SortingGroup, RuntimeSortApplier> byGroup = [];
    private bool isBuilt;

    /// <summary>The decorations of the board, in the order in which they follow its items.</summary>
    internal IReadOnlyList<RuntimeSortApplier> Decorations => cellDecorations;

    public void Arrange()
    {
        if (!isBuilt)
        {
            Build();
            return;
        }

        SortingGroup.TakeMoved(moved);
        foreach (var group in moved)
        {
            if (byGroup.TryGetValue(group, out var applier) || (group.Object.Get<RuntimeSortApplier>() is { } found && Known(found)))
            {
                changed.Add(applier ?? group.Object.Get<RuntimeSortApplier>()!);
            }
        }

        moved.Clear();
        if (changed.Count == 0)
        {
            return;
        }

        var count = order.Count;
        var (first, last, steps) = (int.MaxValue, -1, 0);
        foreach (var applier in changed)
        {
            if (placed.Remove(applier, out var entry))
            {
                var at = IndexOf(entry);
                order.RemoveAt(at);
                (first, last, steps) = (Math.Min(first, at), Math.Max(last, at), steps + 1);
            }
        }

        foreach (var applier in changed)
        {
            if (EntryOf(applier) is { } entry)
            {
                var at = order.BinarySearch(entry, Entry.Ordering);
                at = at < 0 ? ~at : at;
                order.Insert(at, entry);
                placed[applier] = entry;
                (first, last, steps) = (Math.Min(first, at), Math.Max(last, at), steps + 1);
            }
        }

        changed.Clear();

        // Nothing before the first change moves. Past the last one, each removal and insertion moved a place by one at most, and
        // they even out unless entries came or went.
        var end = order.Count == count ? Math.Min(last + steps, order.Count - 1) : order.Count - 1;
        for (var i = Math.Max(0, first); i <= end; i++)
        {
            order[i].Applier.SetRenderOrder(i);
        }
    }

    /// <summary>Something of an item or a decoration that decides its place may have changed.</summary>
    public void Changed(RuntimeSortApplier applier)
    {
        if (isBuilt)
        {
            changed.Add(applier);
        }
    }

    /// <summary>A cell of some board has been given another item, or none.</summary>
    public void CellChanged(BaseCell cell, BaseItem? before, BaseItem? after)
    {
        if (!isBuilt || before == after || !cellRanks.ContainsKey(cell))
        {
            return;
        }

        if (before is not null && holders.TryGetValue(before, out var cells) && cells.Remove(cell))
        {
            Note(before);
        }

        if (after is not null)
        {
            (holders.TryGetValue(after, out var held) ? held : holders[after] = []).Add(cell);
            Note(after);
        }
    }

    protected override void OnStart() => Arrange();

    /// <summary>Sorts the whole board, as it stands, and learns where everything is.</summary>
    private void Build()
    {
        isBuilt = true;
        SortingGroup.TakeMoved(moved);
        moved.Clear();
        var rank = 0L;
        foreach (var cell in AreaManager.Instance.Areas.SelectMany(area => area.Cells))
        {
            cellRanks[cell] = rank++;
            if (cell.Item is { } item)
            {
                (holders.TryGetValue(item, out var held) ? held : holders[item] = []).Add(cell);
            }
        }

        for (var i = 0; i < cellDecorations.Count; i++)
        {
            decorationRanks.TryAdd(cellDecorations[i], DecorationRank + i);
        }

        foreach (var applier in holders.Keys.Select(item => item.SortApplier).OfType<RuntimeSortApplier>().Concat(cellDecorations))
        {
            changed.Add(applier);
        }

        Arrange();
    }

    private void Note(BaseItem item)
    {
        if (item.SortApplier is { } applier)
        {
            changed.Add(applier);
        }
    }

    private bool Known(RuntimeSortApplier applier) => applier.Item is { } item ? holders.ContainsKey(item) : decorationRanks.ContainsKey(applier);

    /// <summary>Where an item or a decoration now belongs, or none when it is not on the board.</summary>
    private Entry? EntryOf(RuntimeSortApplier applier)
    {
        if (!applier.IsAlive())
        {
            Forget(applier);
            return null;
        }

        long rank;
        if (applier.Item is { } item)
        {
            if (item.SortApplier != applier || !holders.TryGetValue(item, out var cells) || cells.Count == 0)
            {
                return null;
            }

            rank = cells.Min(cell => cellRanks[cell]);
        }
        else if (!decorationRanks.TryGetValue(applier, out rank))
        {
            return null;
        }

        if (applier.Group is { } group)
        {
            byGroup[group] = applier;
        }

        return new Entry(DepthOf(applier.Position), rank, applier);
    }

    /// <summary>How far back a point is drawn: of two items, the one with the greater depth is drawn over the other.</summary>
    public static float DepthOf(Vector3 position) => Vector3.DistanceSquared(position, originPointZ);

    private void Forget(RuntimeSortApplier applier)
    {
        if (applier.Group is { } group)
        {
            byGroup.Remove(group);
        }

        if (applier.Item is { } item && holders.TryGetValue(item, out var cells) && cells.Count == 0)
        {
            holders.Remove(item);
        }
    }

    private int IndexOf(Entry entry)
    {
        var at = order.BinarySearch(entry, Entry.Ordering);
        return at >= 0 && order[at].Applier == entry.Applier ? at : order.FindIndex(other => other.Applier == entry.Applier);
    }

    private readonly record struct Entry(float Distance, long Rank, RuntimeSortApplier Applier)
    {
        public static IComparer<Entry> Ordering { get; } =
            Comparer<Entry>.Create(static (left, right) => (left.Distance, left.Rank).CompareTo((right.Distance, right.Rank)));
    }
}
