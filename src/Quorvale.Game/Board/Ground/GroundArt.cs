namespace Quorvale.Game.Board;

/// <summary>
/// Chooses from content/art/ground. Tiles 0 and 1 are the two plain shades of the chequer; the rest add a detail to them.
/// </summary>
public static class GroundArt
{
    /// <summary>Picture units in one world unit.</summary>
    public const float PixelsPerUnit = 100;

    public const int SeaOrder = -3;
    public const int ShoreOrder = -2;
    public const int TileOrder = -1;

    private const int TileVariants = 6;

    /// <summary>From the top of the land down to the water.</summary>
    public static Vector3 SeaLevel { get; } = MapSpace.OnScreen(0, -0.36f);

    public static Picture Tile(Region region, GridPoint point)
    {
        var shade = point.IsDark ? 1 : 0;
        var detail = point.Noise() switch
        {
            < 0.55f => 0,
            < 0.87f => 2,
            _ => 4,
        };
        return Of(region, $"{detail + shade}");
    }

    public static Picture Fog(int variant) => Picture.Get($"ground/fog-{variant}");

    /// <summary>The ground of a shut cell, for the regions that draw one.</summary>
    public static Picture? Locked(Region region) => Picture.Exists(Key(region, "locked")) ? Of(region, "locked") : null;

    public static Picture LeftCliff(Region region) => Of(region, "cliff-left");

    public static Picture RightCliff(Region region) => Of(region, "cliff-right");

    public static Dictionary<Picture, Picture> FogOfEveryTile() => Enum.GetValues<Region>()
        .SelectMany(region => Enumerable.Range(0, TileVariants).Select(variant => (Of(region, $"{variant}"), Fog(variant))))
        .ToDictionary();

    private static Picture Of(Region region, string name) => Picture.Get(Key(region, name));

    private static string Key(Region region, string name) => $"ground/{region.ToString().ToLowerInvariant()}-{name}";
}
