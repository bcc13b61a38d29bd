using System.Text;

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
    private readonly Dictionary<int, (Dictionary<int, TCell>? Cells, string Json)> written = [];
    private readonly HashSet<int> changed = [];
    private readonly string emptyHead = "{" + string.Concat(membersBefore.Select(before => $"\"{before}\":{{}},")) + $"\"{member}\":{{}}";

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
    public string Write(ref Dictionary<int, Dictionary<int, TCell>> cells, Func<string> writeRest)
    {
        var areas = cells;
        string rest;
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
        if (areas is null || !rest.StartsWith(emptyHead, StringComparison.Ordinal))
        {
            return writeRest();
        }

        var json = new StringBuilder(rest.Length + written.Values.Sum(area => area.Json.Length + 1));
        json.Append(emptyHead, 0, emptyHead.Length - 1);
        var separator = "";
        foreach (var (areaId, area) in areas)
        {
            json.Append(separator).Append(AreaJson(areaId, area));
            separator = ",";
        }

        json.Append('}').Append(rest, emptyHead.Length, rest.Length - emptyHead.Length);
        if (written.Count > areas.Count)
        {
            foreach (var gone in written.Keys.Where(areaId => !areas.ContainsKey(areaId)).ToList())
            {
                written.Remove(gone);
            }
        }

        changed.Clear();
        return json.ToString();
    }

    /// <summary>An area's member of the cells' object, as its key and its value, written again if it changed.</summary>
    private string AreaJson(int areaId, Dictionary<int, TCell>? area)
    {
        if (!changed.Contains(areaId) && written.TryGetValue(areaId, out var last) && ReferenceEquals(last.Cells, area))
        {
            return last.Json;
        }

        // Written inside an object of its own, so that its key is written exactly as the whole record writes it.
        var alone = SaveJson.Write(new Dictionary<int, Dictionary<int, TCell>?> { [areaId] = area });
        var json = alone[1..^1];
        written[areaId] = (area, json);
        return json;
    }
}
