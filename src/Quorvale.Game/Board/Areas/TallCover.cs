using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>
/// Which cells a tall figure or building hides with its picture: a hero, a mine or a castle rises over the cells behind it and
/// reaches out over those beside it, and an item set down there is drawn under it and shows only in part, or not at all.
/// </summary>
public static class TallCover
{
    /// <summary>Where a new item shows on its cell, in world units from the cell's middle on screen, y up: a small item's picture.</summary>
    private static readonly Box Spot = new(-0.45f, -0.15f, 0.9f, 0.9f);

    /// <summary>The points across and up a spot at which it is looked whether a tall picture shows there.</summary>
    private const int Samples = 6;

    /// <summary>The share of a spot that may show a tall picture, as where its rim touches the figure's edge.</summary>
    private const float Allowance = 0.1f;

    /// <summary>Whether an item set down on a cell would be seen whole, for the board as it stands now.</summary>
    public static Func<BaseCell, bool> SeenWhole()
    {
        var tall = SceneLoader.FindAll<BaseItem>().Where(item => item.StandsTall && item.Object.IsActiveInHierarchy).ToList();
        if (Camera.Main is not { } camera || tall.Count == 0)
        {
            return _ => true;
        }

        var figures = tall.ConvertAll(item => (
            Box: PointerAim.PicturesBoxOf(PointerAim.Target.Of(item)),
            Depth: RuntimeSortHandler.DepthOf(item.Position),
            Shows: Renderer.SolidAt(item.Pictures)));
        return cell =>
        {
            var (at, unit) = (camera.WorldToScreen(cell.Position), PointerAim.Unit(camera, cell.Position));
            var spot = new Box(at.X + (Spot.X * unit), at.Y + (Spot.Y * unit), Spot.Width * unit, Spot.Height * unit);
            var depth = RuntimeSortHandler.DepthOf(cell.Position);

            // An item in front of a figure is drawn over it, and shows whole.
            var over = figures.FindAll(figure => figure.Depth > depth && figure.Box.Overlaps(spot));
            return over.Count == 0 || HiddenPoints(spot, point => over.Exists(figure => figure.Shows(point))) <= Allowance * Samples * Samples;
        };
    }

    private static int HiddenPoints(Box spot, Func<Vector2, bool> isTall) =>
        Enumerable.Range(0, Samples * Samples).Count(index => isTall(new Vector2(
            spot.X + (spot.Width * ((index % Samples) + 0.5f) / Samples), spot.Y + (spot.Height * ((index / Samples) + 0.5f) / Samples))));
}
