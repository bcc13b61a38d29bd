using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>Draws the map and then the interface. The same code serves the window and a screenshot.</summary>
public static class Renderer
{
    private static readonly List<Visual> OnMap = [];
    private static readonly List<(SortKey Key, Visual Visual)> InView = [];
    private static readonly Painter Painter = new();
    private static readonly Painter Scout = new();
    private static readonly Action RasteriseAheadOnce = RasteriseAhead;

    static Renderer() => Statics.ResetOnBoot(() =>
    {
        OnMap.Clear();
        InView.Clear();
    });

    public static void Draw(SKCanvas surface)
    {
        Painter.BeforeFirstMiss = RasteriseAheadOnce;
        surface.Clear(Camera.Main?.Background.ToSkia() ?? SKColors.Black);
        if (Camera.Main is { } camera)
        {
            SortMap(new Projection(camera));
            PaintMap(surface, Painter, new Projection(camera));
        }

        Painter.Begin(surface, new Projection(Camera.Interface));
        Canvas.DrawScreenCanvases(Painter);
        surface.ResetMatrix();
        Painter.BeforeFirstMiss = null;
    }

    /// <summary>Draws the current frame into a PNG file.</summary>
    public static void SaveScreenshot(string path)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.Width, (int)Screen.Height));
        Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>The pictures of the current frame with their places on the surface, in drawing order. For measurements.</summary>
    public static IReadOnlyList<(Picture Picture, Box Box)> ListPictures()
    {
        using var nowhere = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        var pictures = Painter.PictureLog = [];
        Draw(nowhere);
        Painter.PictureLog = null;
        return pictures;
    }

    /// <summary>
    /// Of some pictures on the map, the one that is drawn in front at a point of the screen (y up) and is solid there.
    /// Measured only when asked, so that the pointer costs nothing while it rests.
    /// </summary>
    public static SpriteRenderer? FrontmostAt(Vector2 screenPoint, IEnumerable<SpriteRenderer> pictures)
    {
        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var projection = new Projection(camera);
        var surfacePoint = Projection.Flip(screenPoint);
        (SortKey Key, SpriteRenderer Picture)? front = null;
        foreach (var picture in pictures)
        {
            if (picture.IsRunning && picture.Slot >= 0 && Matrix3x2.Invert(projection.OfBillboard(picture.Object), out var toPlane)
                && picture.Shows(Vector2.Transform(surfacePoint, toPlane)))
            {
                var key = KeyOf(picture, projection);
                if (front is not { } shown || DrawingOrder((key, picture), (shown.Key, shown.Picture)) > 0)
                {
                    front = (key, picture);
                }
            }
        }

        return front?.Picture;
    }

    internal static void Add(Visual visual)
    {
        visual.Slot = OnMap.Count;
        OnMap.Add(visual);
    }

    internal static void Remove(Visual visual)
    {
        if (visual.Slot < 0)
        {
            return;
        }

        OnMap[visual.Slot] = OnMap[^1];
        OnMap[visual.Slot].Slot = visual.Slot;
        OnMap.RemoveAt(OnMap.Count - 1);
        visual.Slot = -1;
    }

    internal static SortKey KeyOf(Visual visual, in Projection projection)
    {
        var group = visual.IgnoresSortingGroup ? null : GroupAbove(visual.Object);
        var depth = projection.Depth(visual.Position);
        return group is null
            ? new SortKey(SortingLayers.Rank(visual.SortingLayer), visual.SortingOrder, depth, visual.Position.X, 0, 0)
            : new SortKey(SortingLayers.Rank(group.Layer), group.Order, projection.Depth(group.Position), group.Position.X,
                visual.SortingOrder, depth);
    }

    /// <summary>
    /// A frame that lacks one picture at its size often lacks many, as when a map appears. At the first of them the whole frame is
    /// drawn into nothing to gather the rest, and they are rasterised side by side.
    /// </summary>
    private static void RasteriseAhead()
    {
        using var nowhere = new SKNoDrawCanvas((int)Screen.Width, (int)Screen.Height);
        var wanted = Scout.Wanted = [];
        if (Camera.Main is { } camera)
        {
            PaintMap(nowhere, Scout, new Projection(camera));
        }

        Scout.Begin(nowhere, new Projection(Camera.Interface));
        Canvas.DrawScreenCanvases(Scout);
        Scout.Wanted = null;
        Picture.RasteriseAll(wanted, Painter.Card);
    }

    private static void SortMap(in Projection projection)
    {
        InView.Clear();
        foreach (var visual in OnMap)
        {
            if (IsInView(visual, projection))
            {
                InView.Add((KeyOf(visual, projection), visual));
            }
        }

        InView.Sort(DrawingOrder);
    }

    /// <summary>The order in which the map is drawn, back to front, and so the one by which a point finds its frontmost picture.</summary>
    private static int DrawingOrder((SortKey Key, Visual Visual) left, (SortKey Key, Visual Visual) right) =>
        left.Key.CompareTo(right.Key) is not 0 and var order ? order : left.Visual.Slot - right.Visual.Slot;

    private static void PaintMap(SKCanvas surface, Painter painter, in Projection projection)
    {
        painter.Begin(surface, projection);
        foreach (var (_, visual) in InView)
        {
            painter.Paint(visual, projection.OfBillboard(visual.Object), opacity: 1);
        }
    }

    private static bool IsInView(Visual visual, in Projection projection)
    {
        var radius = visual.Radius;
        if (radius < 0)
        {
            return false;
        }

        var scale = Vector3.Abs(visual.Object.WorldScale);
        var reach = radius * MathF.Max(scale.X, scale.Y) * projection.PixelsPerUnit;
        var fromCenter = Vector2.Abs(projection.ToSurface(visual.Position) - (Screen.Size / 2));
        return reach > 0 && Vector2.LessThanAll(fromCenter, (Screen.Size / 2) + new Vector2(reach));
    }

    private static SortingGroup? GroupAbove(SceneObject? node) => node is null ? null : node.SortingGroup ?? GroupAbove(node.Parent);

    internal readonly record struct SortKey(int Layer, int Order, float Depth, float Side, int InnerOrder, float InnerDepth)
    {
        public int CompareTo(in SortKey other) =>
            (Layer, Order, -Depth, Side, InnerOrder, -InnerDepth)
                .CompareTo((other.Layer, other.Order, -other.Depth, other.Side, other.InnerOrder, -other.InnerDepth));
    }
}
