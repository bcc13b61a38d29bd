namespace Quorvale.Game.State;

/// <summary>
/// Writes a map's record, one of whose first members holds its cells by area, as <see cref="SaveJson.Write{T}"/> writes it, to
/// the byte, but serialises again only the areas whose cells changed since the last write: a save after one change costs one
/// area and the record's other members, not the whole board.
/// </summary>
/// <param name="member">The name of the member that holds the cells.</param>
/// <param name="membersBefore">
/// The members that the record writes before it, each of which holds cells too and is set aside by a helper of its own
/// around this one's write, so that both stand empty at the head of the rest.
/// </param>
public sealed class AreaCellsJson<TCell>(string member, params string[] membersBefore)
{
    private readonly Dictionary<int, WrittenArea> written = [];
    private readonly HashSet<int> changed = [];

    /// <summary>The record's text up to its first area, the same string at every write.</summary>
    private readonly string head = HeadOf(member, membersBefore);

    /// <summary>The head of the record's text with the cells set aside.</summary>
    private readonly string emptyHead = HeadOf(member, membersBefore) + "}";

    /// <summary>The cells of an area have changed, or it has come or gone.</summary>
    public void Changed(int areaId) => changed.Add(areaId);

    /// <summary>Any cell may have changed in place: the next write serialises every area again.</summary>
    public void ChangedAll() => written.Clear();

    /// <summary>The record's JSON. The cells' member is set aside while the rest of the record is written.</summary>
    public string Write<TRecord>(TRecord record, ref Dictionary<int, Dictionary<int, TCell>> cells) =>
        Write(ref cells, () => SaveJson.Write(record));

    /// <summary>
    /// The record's JSON, which <paramref name="writeRest"/> writes while the cells' member is set aside; that may be another
    /// helper's write, for the record's next member of cells.
    /// </summary>
    public string Write(ref Dictionary<int, Dictionary<int, TCell>> cells, Func<string> writeRest) =>
        string.Concat(WritePieces(ref cells, () => [writeRest()]));

    /// <summary>
    /// The record's JSON in pieces: the head, each area's member, and the rest of the record. An area that did not change is
    /// the same string as at the last write, so that a store of pieces writes only the areas that changed.
    /// </summary>
    public IReadOnlyList<string> WritePieces<TRecord>(TRecord record, ref Dictionary<int, Dictionary<int, TCell>> cells) =>
        WritePieces(ref cells, () => [SaveJson.Write(record)]);

    /// <summary>As <see cref="Write(ref Dictionary{int, Dictionary{int, TCell}}, Func{string})"/>, in pieces.</summary>
    public IReadOnlyList<string> WritePieces(ref Dictionary<int, Dictionary<int, TCell>> cells, Func<IReadOnlyList<string>> writeRest)
    {
        var areas = cells;
        IReadOnlyList<string> rest;
        cells = [];
        try
        {
            rest = writeRest();
        }
        finally
        {
            cells = areas;
        }

        // A record that lays out its members otherwise, or holds no cells at all, is written whole.
        if (areas is null || rest is not [var restHead, ..] || !restHead.StartsWith(emptyHead, StringComparison.Ordinal))
        {
            return writeRest();
        }

        var pieces = new List<string>(areas.Count + rest.Count + 1) { head };
        foreach (var (areaId, area) in areas)
        {
            pieces.Add(AreaPiece(areaId, area, first: pieces.Count == 1));
        }

        pieces.Add(string.Concat("}", restHead.AsSpan(emptyHead.Length)));
        pieces.AddRange(rest.Skip(1));
        if (written.Count > areas.Count)
        {
            foreach (var gone in written.Keys.Where(areaId => !areas.ContainsKey(areaId)).ToList())
            {
                written.Remove(gone);
            }
        }

        changed.Clear();
        return pieces;
    }

    /// <summary>
    /// An area's member of the cells' object, as its key and its value after the comma that parts it from the one before,
    /// written again if it changed.
    /// </summary>
    private string AreaPiece(int areaId, Dictionary<int, TCell>? area, bool first)
    {
        if (!changed.Contains(areaId) && written.TryGetValue(areaId, out var last) && ReferenceEquals(last.Cells, area))
        {
            if (last.First == first)
            {
                return last.Piece;
            }

            var moved = last with { First = first, Piece = first ? last.Json : "," + last.Json };
            written[areaId] = moved;
            return moved.Piece;
        }

        // Written inside an object of its own, so that its key is written exactly as the whole record writes it.
        var alone = SaveJson.Write(new Dictionary<int, Dictionary<int, TCell>?> { [areaId] = area });
        var json = alone[1..^1];
        var piece = first ? json : "," + json;
        written[areaId] = new(area, json, first, piece);
        return piece;
    }

    private static string HeadOf(string member, string[] membersBefore) =>
        "{" + string.Concat(membersBefore.Select(before => $"\"{before}\":{{}},")) + $"\"{member}\":{{";

    private sealed record WrittenArea(Dictionary<int, TCell>? Cells, string Json, bool First, string Piece);
}
