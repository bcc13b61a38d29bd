/*
 * Turns a MapPlan into the scene nodes of a map: its ground, its AreaManager and a sort handler
 * for its decorations. Build makes each area through BuildArea, which places tiles, cells, scenery
 * and clouds, and then calls Link to join the cells and areas across the whole map. Linking has to
 * wait until all areas exist, since a cell's neighbour may belong to another area.
 */
using Quorvale.Engine.Physics;

namespace Quorvale.Game.Board;

/// <summary>Builds a map's ground and board from its plan. A map brings its own kind of cell and its own loader.</summary>
public static class MapBuilder
{
    private static readonly Vector3 CellBox = new(1, 0.02f, 1);

    /// <param name="openUnlocker">The rule of an area that is open from the start; by default the island's.</param>
    public static INode[] Build(
        MapPlan map, Func<CellPlan, BaseCell> createCell, AreaItemLoader loader, Func<BaseAreaUnlocker>? openUnlocker = null)
    {
        // A factory rather than one object, so that each area without an unlock gets an unlocker
        // from its own call.
        openUnlocker ??= () => new AreaUnlocker(0, AreaUnlocker.NoHero);
        var areas = map.Areas.Select(area => BuildArea(area, createCell, openUnlocker)).ToList();
        Link(map, areas);
        // At is flat: its Y becomes the world's z.
        var props = map.Props.Select(prop => Decoration(prop.Picture).Placed(new Vector3(prop.At.X, 0, prop.At.Y) + GroundArt.SeaLevel));
        var ground = Make(new Sea()).Containing(Make(new Shore(map))).Containing(props);
        // The sort appliers are gathered from the areas and the ground together, so scenery on
        // land and props at sea share one handler.
        var decorations = areas.Append<INode>(ground).SelectMany(node => node.Object.GetInChildren<RuntimeSortApplier>()).ToList();
        return [ground, Make(new AreaManager(areas, loader)), Make(new RuntimeSortHandler(decorations))];
    }

    private static Area BuildArea(AreaPlan plan, Func<CellPlan, BaseCell> createCell, Func<BaseAreaUnlocker> openUnlocker)
    {
        var (region, unlock) = (plan.Definition.Region, plan.Definition.Unlock);
        var locked = unlock?.Build(plan);
        // The unlock definition supplies both the unlocker and the clouds; an area without one
        // counts as unlocked from the start and has no clouds.
        var area = Make(new Area(plan.Id, locked?.Unlocker ?? openUnlocker())
        {
            isUnlocked = unlock is null,
            IsIAPArea = unlock is BoughtUnlock,
            LockCloudObject = locked?.Clouds,
        });
        area.Named($"Area - {plan.Id}").Placed(plan.Center)
            .Containing(plan.Cells.Select(cell => OnSquare(BuildCell(createCell(cell), GroundArt.Tile(region, cell.Point)), cell.Point)))
            .Containing(plan.Scenery.Select(land => OnSquare(Make(new TileRenderer(GroundArt.Tile(region, land.Point))), land.Point)))
            .Containing(plan.Scenery.Select(scenery => OnSquare(Decoration(scenery.Picture), scenery.Point)))
            .Containing(locked?.Clouds);
        area.SetCellAndIds();
        area.SetOpenCloud();
        return area;

        // The area node stands at plan.Center, so children are placed relative to it. With the
        // centre at (2.5, 0, 4), square (3, 4) gets the local position (0.5, 0, 0).
        INode OnSquare(INode node, GridPoint point) => node.Placed(point.ToWorld() - plan.Center);
    }

    private static BaseCell BuildCell(BaseCell cell, Picture tile)
    {
        cell.spriteRenderer = Make(cell).With(new BoxCollider(Layers.Cell) { Size = CellBox }).Object.Add(new TileRenderer(tile));
        return cell;
    }

    private static SpriteRenderer Decoration(Picture picture) =>
        MapSprite(picture).With(new SortingGroup { Layer = SortLayer.ItemLayer }, new RuntimeSortApplier());

    private static void Link(MapPlan map, List<Area> areas)
    {
        // Spans all areas. ToDictionary throws on a repeated square, which MapPlan has already
        // ruled out while reading.
        var grid = areas.SelectMany(area => area.Cells).ToDictionary(cell => cell.Point);
        foreach (var cell in grid.Values)
        {
            cell.SetNearByCells(grid);
        }

        // Only followers name a Leader, so a leader's GroupCells hold its followers and not the
        // leader itself.
        foreach (var group in map.Cells.Values.Where(cell => cell.Leader is not null).GroupBy(cell => cell.Leader!.Value))
        {
            grid[group.Key].GroupCells = [.. group.Select(follower => grid[follower.Point])];
        }

        areas.ForEach(area => area.SetNearByArea(grid));
        areas.ForEach(area => area.SetNearBySortedArea());
    }
}
