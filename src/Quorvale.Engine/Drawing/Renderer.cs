using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>Draws the map and then the interface. The same code serves the window and a screenshot.</summary>
public static class Renderer
{
    private static readonly List<Visual> OnMap = [];
    private static readonly MapIndex Index = new();
    private static readonly List<Visual> Candidates = [];
    private static readonly List<(SortKey Key, Visual Visual)> InView = [];
    private static readonly List<Visual> Drawn = [];
    private static readonly Painter Painter = new();
    private static readonly DisplayList ShotOfMap = new();
    private static readonly DisplayList ShotOfInterface = new();

    static Renderer() => Statics.ResetOnBoot(() =>
    {
        OnMap.Clear();
        InView.Clear();
        Drawn.Clear();
        Index.Clear();
    });

    /// <summary>The colour behind the map.</summary>
    internal static SKColor Background => Camera.Main?.Background.ToSkia() ?? SKColors.Black;

    /// <summary>Draws the whole frame at once.</summary>
    public static void Draw(SKCanvas surface)
    {
        Record(ShotOfMap, ShotOfInterface, MapProjection(), Screen.Size);
        RasteriseAhead(ShotOfMap, ShotOfInterface, surface.Context as GRContext);
        surface.Clear(Background);
        ShotOfMap.Replay(surface);
        ShotOfInterface.Replay(surface);
        surface.ResetMatrix();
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
        Record(ShotOfMap, ShotOfInterface, MapProjection(), Screen.Size);
        return [.. ShotOfMap.Pictures(), .. ShotOfInterface.Pictures()];
    }

    /// <summary>
    /// Of some pictures on the map, the one that is drawn in front at a point of the screen (y up) and is solid there.
    /// Measured only when asked, so that the pointer costs nothing while it rests.
    /// </summary>
    public static SpriteRenderer? FrontmostAt(Vector2 screenPoint, IEnumerable<SpriteRenderer> pictures) =>
        Frontmost(screenPoint, pictures, static (picture, point) => picture.Shows(point));

    /// <summary>
    /// Of some pictures on the map, the one that is drawn in front at a point of the screen (y up) among those whose painted box
    /// holds the point, solid there or clear.
    /// </summary>
    public static SpriteRenderer? FrontmostSpanningAt(Vector2 screenPoint, IEnumerable<SpriteRenderer> pictures) =>
        Frontmost(screenPoint, pictures, static (picture, point) => picture.Spans(point));

    private static SpriteRenderer? Frontmost(Vector2 screenPoint, IEnumerable<SpriteRenderer> pictures, Func<SpriteRenderer, Vector2, bool> holds)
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
                && holds(picture, Vector2.Transform(surfacePoint, toPlane)))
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

    /// <summary>
    /// Whether any of some pictures on the map is solid at a point of the screen (y up), as the camera stands now: measured
    /// for many points at once, as the outline of something laid over the map.
    /// </summary>
    public static Func<Vector2, bool> SolidAt(IEnumerable<SpriteRenderer> pictures)
    {
        if (Camera.Main is not { } camera)
        {
            return _ => false;
        }

        var projection = new Projection(camera);
        List<(SpriteRenderer Picture, Matrix3x2 ToPlane)> planes = [];
        foreach (var picture in pictures)
        {
            if (picture.IsRunning && picture.Slot >= 0 && Matrix3x2.Invert(projection.OfBillboard(picture.Object), out var toPlane))
            {
                planes.Add((picture, toPlane));
            }
        }

        return point =>
        {
            var surfacePoint = Projection.Flip(point);
            return planes.Exists(plane => plane.Picture.Shows(Vector2.Transform(surfacePoint, plane.ToPlane)));
        };
    }

    internal static void Add(Visual visual)
    {
        visual.Slot = OnMap.Count;
        OnMap.Add(visual);
        (visual.Object.MapVisuals ??= []).Add(visual);
        Index.Refile(visual);
    }

    internal static void Refile(Visual visual) => Index.Refile(visual);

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
        visual.Object.MapVisuals?.Remove(visual);
        Index.Remove(visual);
        if (visual.WasDrawn)
        {
            Repaint.Needed();
        }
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
    /// Whether a visual of the map that moved or changed since the last frame recorded was drawn in it, or can be seen now: what
    /// changes out of view leaves the frame as it was.
    /// </summary>
    internal static bool HasChangedInView(in Projection projection)
    {
        foreach (var visual in Index.Moved)
        {
            if (visual.WasDrawn || IsInView(visual, projection))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The view of the map's camera as it is, or none without a map.</summary>
    internal static Projection? MapProjection() => Camera.Main is { } camera ? new Projection(camera) : null;

    /// <summary>
    /// Notes the frame's calls: the map seen through a view, then the interface. Gives how long what they draw stays true as game
    /// time moves on, if nothing else changes: until a moment of game time, or only for this frame.
    /// </summary>
    internal static (double Until, bool OneFrame) Record(DisplayList map, DisplayList ui, Projection? view, Vector2 size)
    {
        (double Until, bool OneFrame) lasts;
        Repaint.BeginRecording();
        try
        {
            RecordLists(map, ui, view, size);
        }
        finally
        {
            lasts = Repaint.EndRecording();
        }

        return lasts;
    }

    private static void RecordLists(DisplayList map, DisplayList ui, Projection? view, Vector2 size)
    {
        map.Clear(size);
        if (view is { } projection)
        {
            SortMap(projection);
            Painter.Begin(map, projection);
            foreach (var (_, visual) in InView)
            {
                Painter.Paint(visual, projection.OfBillboard(visual.Object), opacity: 1);
            }
        }

        ui.Clear(size);
        Painter.Begin(ui, new Projection(Camera.Interface));
        Canvas.DrawScreenCanvases(Painter);
    }

    /// <summary>
    /// A frame that lacks one picture at its size often lacks many, as when a map appears. They are rasterised side by side
    /// before the frame is drawn. Those of the map that the interface hides, as the loading screen hides a map that is being
    /// built, are not needed yet: workers rasterise them meanwhile, and the frame that shows them first takes them from there.
    /// </summary>
    internal static void RasteriseAhead(DisplayList map, DisplayList ui, GRContext? card)
    {
        var cover = ui.LargestSolid();
        var wanted = (cover.IsEmpty ? map.Unrasterised() : map.Unrasterised(within: cover, isWithin: false)).Concat(ui.Unrasterised());
        if (wanted.ToList() is [_, ..] now)
        {
            Picture.RasteriseAll(now, card);
        }

        if (!cover.IsEmpty)
        {
            Picture.RasteriseBehind(map.Unrasterised(within: cover, isWithin: true));
        }
    }

    /// <summary>Sorts what is in view, found through the map's index: a frame costs what it shows, not what the map holds.</summary>
    private static void SortMap(in Projection projection)
    {
        // Whoever kept the last frame learns of a change that this record takes from the index.
        if (HasChangedInView(projection))
        {
            Repaint.Needed();
        }

        InView.Clear();
        Candidates.Clear();
        Index.Look(Camera.Main!, OnMap, Candidates);
        foreach (var visual in Drawn)
        {
            visual.WasDrawn = false;
        }

        Drawn.Clear();
        foreach (var visual in Candidates)
        {
            if (IsInView(visual, projection))
            {
                InView.Add((KeyOf(visual, projection), visual));
                visual.WasDrawn = true;
                Drawn.Add(visual);
            }
        }

        InView.Sort(DrawingOrder);
    }

    /// <summary>The order in which the map is drawn, back to front, and so the one by which a point finds its frontmost picture.</summary>
    private static int DrawingOrder((SortKey Key, Visual Visual) left, (SortKey Key, Visual Visual) right) =>
        left.Key.CompareTo(right.Key) is not 0 and var order ? order : left.Visual.Slot - right.Visual.Slot;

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
