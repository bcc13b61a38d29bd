using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>
/// The rule of the seasonal area, which is always open: it marks the area open once for the save, and only the fog of
/// its cells, which clovers lift, keeps the player out.
/// </summary>
public sealed class SeasonalEventAreaUnlocker : BaseAreaUnlocker
{
    public override void Init(Area area)
    {
        base.Init(area);
        if (!Records.IsAreaUnlock(AreaId))
        {
            Records.AddToUnlockArea(AreaId);
        }
    }

    public override void OnAreaLoad(bool isDefaultUnlock) => LoadArea();

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
    }

    public override void ShowUnlockPopup()
    {
    }

    /// <summary>Dresses the area for the running season: the season's ground under every square, and its scenery in place of the area's own, in order.</summary>
    public void Dress(Region ground, IReadOnlyList<Picture> scenery)
    {
        foreach (var cell in area.Cells.OfType<SeasonalEventCell>())
        {
            cell.Dress(GroundArt.Tile(ground, cell.Point));
        }

        foreach (var tile in area.Object.Children.Select(child => child.Get<TileRenderer>()).OfType<TileRenderer>().Where(tile => tile.Object.Get<BaseCell>() is null))
        {
            tile.Dress(GroundArt.Tile(ground, GridPoint.Under(tile.Object.Position)));
        }

        var decorations = area.Object.Children.Where(child => child.Get<RuntimeSortApplier>() is not null).Select(child => child.Get<SpriteRenderer>()).OfType<SpriteRenderer>();
        foreach (var (decoration, picture) in decorations.Zip(scenery))
        {
            decoration.Sprite = picture;
        }
    }
}

/// <summary>The area's rule "seasonal": the seasonal area, whose cells a season's clovers heal.</summary>
[JsonKind("seasonal")]
public sealed record SeasonalAreaUnlock : UnlockDefinition
{
    internal override (BaseAreaUnlocker Unlocker, CloudAnimation? Clouds) Build(AreaPlan area) => (new SeasonalEventAreaUnlocker(), null);
}
