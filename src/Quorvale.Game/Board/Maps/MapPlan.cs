/*
 * Reads a map file into areas, cells and scenery, and throws a ContentException with the path of
 * the faulty entry when something does not fit. The constructor sends each area through ReadArea,
 * which sorts its words into scenery and cells; InHealOrder then settles the cells' groups, order
 * and ids. Cells indexes the result by square across all areas.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quorvale.Game.Board;

/// <summary>A map file with its rows read into cells. It is plain data, for the scene builder and for content checks alike.</summary>
public sealed partial class MapPlan
{
    public const string IslandFile = "maps/island.json";

    private const string NotOfThisArea = "-";

    private readonly MapDefinition map;
    private readonly ItemIDMappingConfig chainIds;
    /// <summary>
    /// Shared by all ReadArea calls, so a square can be claimed once in the whole map, by a cell or
    /// by scenery.
    /// </summary>
    private readonly HashSet<GridPoint> taken = [];

    /// <exception cref="ContentException">A word cannot be read, or two areas claim one square.</exception>
    public MapPlan(string file, ItemIDMappingConfig chainIds)
    {
        (File, this.chainIds, map) = (file, chainIds, ContentFiles.Read<MapDefinition>(file));
        // ReadArea uses File, map and chainIds, so they must be assigned before this.
        Areas = [.. map.Areas.Select((area, index) => ReadArea(area, $"$.areas[{index}]"))];
        Cells = Areas.SelectMany(area => area.Cells).ToDictionary(cell => cell.Point);
    }

    public string File { get; }

    public IReadOnlyList<AreaPlan> Areas { get; }

    public IReadOnlyDictionary<GridPoint, CellPlan> Cells { get; }

    public IReadOnlyDictionary<string, GridPoint> Sites => map.Sites;

    public IReadOnlyList<PropDefinition> Props => map.Props;

    /// <summary>
    /// Matches "." or letters with a level, each with an optional fog: "c12:a" gives chain "c",
    /// level "12" and fog "a". Three digits at most keep the level well within int.
    /// </summary>
    [GeneratedRegex(@"^(?:\.|(?<chain>[A-Za-z]+)(?<level>[0-9]{1,3}))(?::(?<fog>\w+))?$")]
    private static partial Regex CellWord { get; }

    /// <summary>
    /// A cell's id is its index in the area's Cells, so the lookup is by position. An unknown area
    /// or an index out of range gives null.
    /// </summary>
    public CellPlan? FindCell(int areaId, int cellId) => Areas.FirstOrDefault(area => area.Id == areaId)?.Cells.ElementAtOrDefault(cellId);

    private AreaPlan ReadArea(AreaDefinition area, string path)
    {
        List<WrittenCell> written = [];
        List<SceneryPlan> scenery = [];
        foreach (var (row, text) in area.Rows.Index())
        {
            var rowPath = $"{path}.rows[{row}]";
            var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // Words are numbered before "-" is dropped, so it still takes up a column. With Corner
            // (4, 10), column 3 of row 2 is (7, 8). Extra spaces between words shift nothing.
            foreach (var (column, word) in words.Index().Where(entry => entry.Item != NotOfThisArea))
            {
                var point = area.Corner + (column, -row);
                if (!taken.Add(point))
                {
                    throw new ContentException(File, rowPath, $"the square {point} belongs to an earlier area");
                }

                // Scenery is looked up first, because a word such as "Pi" has no level and
                // ReadCell would reject it.
                if (map.Scenery.TryGetValue(word, out var picture))
                {
                    scenery.Add(new SceneryPlan(point, picture));
                }
                else
                {
                    written.Add(ReadCell(word, point, rowPath));
                }
            }
        }

        // AreaPlan divides by the number of cells to find its centre, so an area of scenery alone
        // is refused.
        return written.Count > 0
            ? new AreaPlan(area, InHealOrder(area.Id, written, path), scenery)
            : throw new ContentException(File, $"{path}.rows", "an area needs at least one cell");
    }

    private WrittenCell ReadCell(string word, GridPoint point, string path)
    {
        if (CellWord.Match(word) is not { Success: true, Groups: var parts })
        {
            throw new ContentException(File, path, $"\"{word}\" is neither a cell nor scenery");
        }

        var fogName = parts["fog"].Value;
        // No suffix means a blank fog with heal 0 and priority 0; a name the map does not define
        // gives null and throws below.
        var fog = fogName == "" ? new FogDefinition() : map.Fog.GetValueOrDefault(fogName);
        return new WrittenCell(
            point,
            parts["chain"].Success ? ReadItem(parts["chain"].Value, parts["level"].Value, path) : null,
            fogName,
            fog ?? throw new ContentException(File, path, $"there is no fog \"{fogName}\""));
    }

    /// <summary>
    /// Fails both when the letters are not in Chains and when their key has no item id.
    /// </summary>
    private DefalutDataConfig ReadItem(string letters, string level, string path) =>
        map.Chains.TryGetValue(letters, out var key) && chainIds.GetIdFromName(key) is not ItemIDConstant.None and var itemId
            ? new DefalutDataConfig { itemID = itemId, level = int.Parse(level, CultureInfo.InvariantCulture) }
            : throw new ContentException(File, path, $"\"{letters}\" stands for no chain");

    /// <summary>By priority, then as written. A group's cells come before their leader, which greys their items as it loads.</summary>
    private List<CellPlan> InHealOrder(int areaId, List<WrittenCell> cells, string path)
    {
        // A follower takes its leader's priority and a heal count of 0. Sorting is stable and
        // false sorts before true, so with a leader and two followers at priority 5 and a lone
        // cell at 2, the lone cell gets id 0, the followers 1 and 2, the leader 3. Changing a
        // priority can therefore renumber cells, and IMapRecords finds them by these ids.
        return
        [
            .. cells.Select(cell => (cell, leader: LeaderOf(cell)))
                .Select(each => (each.cell, each.leader, priority: (each.leader ?? each.cell).Fog.Priority))
                .OrderBy(each => each.priority).ThenBy(each => each.leader is null)
                .Select((each, id) => new CellPlan(
                    areaId, id, each.cell.Point, each.cell.Item, each.leader is null ? each.cell.Fog.Heal : 0,
                    each.priority, each.leader?.Point, each.cell.Fog.Shut)),
        ];

        // The leader must be the area's only cell under the followed fog, need healing itself and
        // follow nothing. No such cell, two of them, or a chain of followers throws.
        WrittenCell? LeaderOf(WrittenCell cell) => cell.Fog.Follows is not { } followed ? null
            : cells.FindAll(other => other.FogName == followed) is [{ Fog: { Follows: null, Heal: > 0 } } leader] ? leader
            : throw new ContentException(
                File, $"{path}.rows", $"the fog \"{cell.FogName}\" needs exactly one cell to heal under \"{followed}\"");
    }

    /// <summary>
    /// Keeps the fog's name beside its definition, since LeaderOf matches cells by that name.
    /// </summary>
    private sealed record WrittenCell(GridPoint Point, DefalutDataConfig? Item, string FogName, FogDefinition Fog);
}
