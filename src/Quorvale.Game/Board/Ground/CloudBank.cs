namespace Quorvale.Game.Board;

/// <summary>Builds what covers a locked area: clouds in the order of its cells, and a sign.</summary>
public static class CloudBank
{
    private const int CloudPictures = 3;
    private const float EdgeWidth = 1.7f;
    private const float InnerWidth = 2.5f;

    private static readonly Vector3 SignFoot = MapSpace.OnScreen(0, -0.75f);

    /// <summary>Hides the area, and parts when it opens.</summary>
    /// <param name="shrinking">
    /// For an area whose clouds part before it opens: the part of the sign that goes with them. The rest of the sign stays.
    /// By default the whole sign goes.
    /// </param>
    public static CloudAnimation Thick(AreaPlan area, INode sign, SceneObject lockObject, Vector3 signPosition, SceneObject? shrinking = null)
    {
        var squares = area.Cells.Select(cell => cell.Point).ToHashSet();

        // Inside, a large cloud on every other square covers as well, for half the drawing.
        // The sign swells as it pulses, and a camera keeps it clear of the HUD at its largest.
        if (lockObject.Get<MapSign>() is { } mapSign)
        {
            mapSign.Swell = ScaleWithCurve.SwellPeak;
        }

        var clouds = area.Cells.Select(cell => cell.Point).Select(point =>
            IsEdge(squares, point) ? Cloud(area, point, EdgeWidth).Object
            : point.IsDark ? Cloud(area, point, InnerWidth).Object
            : new SceneObject("Gap"));
        return WithSign(sign, signPosition - area.Center, new CloudAnimation(new SceneObject("Clouds").Containing(clouds))
        {
            animationTime = 0.7f,
            animationWaitTime = 0.08f,
            listTransformLockObjects = [shrinking ?? sign.Object],
            IsSignKept = shrinking is not null,
            LockCloudObject = lockObject.Add(new ScaleWithCurve { isLooping = true, interval = 0.5f }),
            blinkingCloud = MapSprite(Picture.Get("effects/glow"), SortLayer.VisiableFog).Configure(glow =>
                (glow.Color, glow.Pivot, glow.PixelsPerUnit) = (Palette.Gold, new Vector2(0.5f), glow.Sprite!.Size.X / 4)).Object,
        });
    }

    /// <summary>A mist through which the area's items can be seen. The sign stands behind them.</summary>
    public static CloudAnimation Thin(AreaPlan area, INode sign)
    {
        var clouds = area.Cells.Select(cell => Cloud(area, cell.Point, EdgeWidth).Configure(cloud => cloud.Color = Palette.Mist));
        var farEnd = area.Land.MaxBy(point => point.Z - point.X).ToWorld() - area.Center;
        return WithSign(sign, farEnd - SignFoot, new CloudAnimation(new SceneObject("Clouds").Containing(clouds)));
    }

    private static bool IsEdge(HashSet<GridPoint> squares, GridPoint point) =>
        GridPoint.Directions.Any(direction => !squares.Contains(point + direction));

    // Most of the island lies under cloud for hours, and its regions should be told apart even then.
    private static Color TintOver(Region region) => region switch
    {
        Region.Desert => Palette.DesertCloud,
        Region.Bamboo => Palette.BambooCloud,
        Region.Coast => Palette.CoastCloud,
        _ => Color.White,
    };

    private static CloudSprite Cloud(AreaPlan area, GridPoint point, float width)
    {
        var picture = Picture.Get($"world/cloud-{(int)(point.Noise(1) * CloudPictures)}");
        var cloud = new CloudSprite(point.Noise(2))
        {
            Sprite = picture,
            Color = TintOver(area.Definition.Region),
            PixelsPerUnit = picture.Size.X / (width * (0.9f + (0.25f * point.Noise(3)))),
            Pivot = new Vector2(0.44f + (0.12f * point.Noise(4)), 0.52f + (0.08f * point.Noise(5))),
            SortingLayer = SortLayer.LockItem,
        };
        return Make(cloud).Placed(point.ToWorld() - area.Center);
    }

    private static CloudAnimation WithSign(INode sign, Vector3 place, CloudAnimation clouds) =>
        Make(clouds).Containing(WorldCanvas(sign, order: -1).With(new CanvasEventHelper()).Placed(place + SignFoot));
}
