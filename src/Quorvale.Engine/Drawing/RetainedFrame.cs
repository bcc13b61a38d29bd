using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>
/// Keeps the last frame of a window and brings it up to date by drawing again only where it changed, so that a frame in which
/// nothing moved costs no drawing at all. While the view slides over the map, the map is kept on a layer of its own that slides
/// along by whole pixels, and only the edge that comes into view is drawn; what lies in front of it is drawn anew over it.
/// </summary>
public sealed class RetainedFrame(GRContext? card) : IDisposable
{
    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly DirtyRegion dirty = new();
    private readonly DirtyRegion uiDirty = new();
    private readonly DirtyRegion uiArea = new();
    private readonly List<DrawOp> backdropDrawn = [];
    private readonly List<SKRectI> presented = [];
    private DisplayList map = new();
    private DisplayList mapBefore = new();
    private DisplayList ui = new();
    private DisplayList uiBefore = new();
    private int backdrop;
    private int backdropBefore;
    private SKSurface? frame;
    private SKSurface? layer;
    private SKSurface? spareLayer;
    private SKSurface? backdropImage;
    private SKSurface? uiLayer;
    private SKRegion? uiShown;
    private SKSizeI size;
    private SKColor background;
    private Projection? lastView;

    // The map's ops whose cover, with the interface's after them, the dirty region noted last, in a frame drawn standing.
    private DisplayList? covered;
    private Vector2 layerAnchor;
    private bool isSliding;
    private bool isFrameStale = true;
    private bool mustPresent = true;
    private bool isWindowStale = true;
    private long recordedChanges = -1;
    private (double Until, bool OneFrame) recordLasts;

    /// <summary>The share of the surface that the last call of <see cref="Draw"/> drew again, from none to all of it.</summary>
    public float RedrawnShare { get; private set; }

    /// <summary>Whether the last call of <see cref="Draw"/> found the frame unchanged without recording it again.</summary>
    public bool KeptUnrecorded { get; private set; }

    /// <summary>
    /// Records even a frame that is known to be unchanged, and throws if it differs from the one kept: a change that went
    /// unnoticed. For checks.
    /// </summary>
    public bool ChecksKeptFrames { get; set; }

    /// <summary>
    /// Whether the window's surface keeps what was last drawn on it from one frame to the next, so that only the boxes where the
    /// frame changed need be copied onto it.
    /// </summary>
    public bool WindowKeepsFrame { get; init; }

    /// <summary>The boxes of the window that the last call of <see cref="Draw"/> drew on, when it drew.</summary>
    public IReadOnlyList<SKRectI> Presented => presented;

    /// <summary>Has the next frame presented whole even if nothing changed, as after the window was covered.</summary>
    public void Refresh() => (mustPresent, isWindowStale) = (true, true);

    /// <summary>
    /// Brings the frame up to date and draws all of it onto the window's surface. False, with nothing drawn, when the frame is
    /// the one last drawn.
    /// </summary>
    public bool Draw(SKCanvas window, Vector2 pixels)
    {
        var surfaceSize = new SKSizeI((int)pixels.X, (int)pixels.Y);
        if (surfaceSize != size)
        {
            DropSurfaces();
            size = surfaceSize;
        }

        var view = Renderer.MapProjection();
        KeptUnrecorded = IsUnchanged(view);
        if (KeptUnrecorded)
        {
            if (ChecksKeptFrames)
            {
                CheckUnchanged(view, pixels);
            }

            RedrawnShare = 0;
            return Present(window, changed: null, boxes: []);
        }

        var slides = view is { } now && lastView is { } last && !now.IsSame(last) && now.IsParallel(last);
        var isFirstSlide = slides && !isSliding;
        var shift = Vector2.Zero;
        var drawnView = view;
        if (slides && !isFirstSlide)
        {
            // The layer moves by whole pixels, and the map is drawn for it a fraction of a pixel from where the camera is.
            var moved = layerAnchor - view!.Value.Anchor;
            shift = new Vector2(MathF.Round(moved.X), MathF.Round(moved.Y));
            layerAnchor -= shift;
            drawnView = view.Value.Nudged(shift - moved);
        }
        else if (isFirstSlide)
        {
            layerAnchor = view!.Value.Anchor;
        }

        (map, mapBefore, ui, uiBefore, backdropBefore) = (mapBefore, map, uiBefore, ui, backdrop);

        // While the map slides, the sea, the shore and the fog hold still, so that only the edge that comes into view is drawn.
        Time.HoldsAmbientWhileSliding = slides;
        recordLasts = Renderer.Record(map, ui, drawnView, pixels);

        // What the drawing itself changed as it went, as a label that takes up a new translation, is in the record already.
        recordedChanges = Repaint.Changes;
        Renderer.RasteriseAhead(map, ui, card);
        backdrop = map.CountBackdrop();
        lastView = view;
        if (Renderer.Background != background)
        {
            (background, isFrameStale) = (Renderer.Background, true);
        }

        if (slides)
        {
            DrawSliding(window, shift, isFirstSlide || !isSliding);
            isSliding = true;
            isFrameStale = true;
            return true;
        }

        isFrameStale |= isSliding;
        isSliding = false;
        return DrawStill(window);
    }

    public void Dispose() => DropSurfaces();

    private bool DrawStill(SKCanvas window)
    {
        frame ??= NewSurface();

        // What the frame before covers was noted as it was drawn, if it was drawn standing.
        var isBeforeCovered = covered == mapBefore;
        dirty.Clear(size, keepsCover: isBeforeCovered);
        covered = null;
        if (isFrameStale)
        {
            dirty.AddWhole();
            isFrameStale = false;
        }
        else
        {
            // The interface is drawn over the map in the same frame, so its panels hide the map's changes as well as its own.
            map.MarkChanges(mapBefore, 0, 0, Vector2.Zero, dirty);
            ui.MarkChanges(uiBefore, 0, 0, Vector2.Zero, dirty, map.Count, mapBefore.Count);
            if (dirty.HasPending && !isBeforeCovered)
            {
                dirty.Cover(mapBefore, 0, 0, isBefore: true, Vector2.Zero);
                dirty.Cover(uiBefore, 0, mapBefore.Count, isBefore: true, Vector2.Zero);
            }
        }

        // What this frame covers tells both where a change is hidden and which ops need not be drawn again where it shows.
        if (dirty.HasPending || !dirty.IsEmpty)
        {
            dirty.Cover(map, 0, 0, isBefore: false, Vector2.Zero);
            dirty.Cover(ui, 0, map.Count, isBefore: false, Vector2.Zero);
            dirty.Settle();
            covered = map;
        }

        RedrawnShare = dirty.Share;
        if (dirty.IsEmpty && !mustPresent)
        {
            return false;
        }

        var boxes = dirty.Boxes();
        using var region = dirty.Region();
        if (!region.IsEmpty)
        {
            var canvas = frame.Canvas;
            canvas.Save();
            canvas.ClipRegion(region);
            DrawBackdrop(canvas);
            canvas.Restore();
            map.Replay(canvas, from: backdrop, dirty: dirty);
            ui.Replay(canvas, dirty: dirty, offset: map.Count);
        }

        mustPresent = true;
        return Present(window, region, boxes);
    }

    /// <summary>
    /// Puts the kept frame on the window, if it has not been shown there yet: only the boxes that changed, where the window still
    /// holds the frame before.
    /// </summary>
    private bool Present(SKCanvas window, SKRegion? changed, IReadOnlyList<SKRectI> boxes)
    {
        if (!mustPresent)
        {
            return false;
        }

        window.ResetMatrix();
        presented.Clear();
        if (WindowKeepsFrame && !isWindowStale)
        {
            if (changed is { IsEmpty: false })
            {
                window.Save();
                window.ClipRegion(changed);
                DrawSurface(frame!, window, 0, 0, Copy);
                window.Restore();
            }

            presented.AddRange(boxes);
        }
        else
        {
            DrawSurface(frame!, window, 0, 0, Copy);
            presented.Add(SKRectI.Create(size));
        }

        (mustPresent, isWindowStale) = (false, false);
        return true;
    }

    /// <summary>
    /// Whether the kept frame, drawn standing, is still what the window would show: nothing that draws has changed since it was
    /// recorded, the time that its drawing read has not moved on, and neither has the view.
    /// </summary>
    private bool IsUnchanged(Projection? view) =>
        frame is not null && !isFrameStale && !isSliding && recordedChanges == Repaint.Changes && !recordLasts.OneFrame
        && Time.Elapsed < recordLasts.Until && Renderer.Background == background
        && (view, lastView) switch
        {
            (null, null) => true,
            ({ } now, { } last) => now.IsSame(last) && !Renderer.HasChangedInView(now),
            _ => false,
        };

    private void CheckUnchanged(Projection? view, Vector2 pixels)
    {
        var (checkMap, checkUi) = (new DisplayList(), new DisplayList());
        _ = Renderer.Record(checkMap, checkUi, view, pixels);
        if ((checkMap.FirstDifference(map) ?? checkUi.FirstDifference(ui)) is { } difference)
        {
            throw new InvalidOperationException($"A frame taken as unchanged draws differently from the one kept: {difference}");
        }
    }

    private void DrawSliding(SKCanvas window, Vector2 shift, bool isFresh)
    {
        covered = null;
        layer ??= NewSurface();
        dirty.Clear(size);
        if (isFresh)
        {
            dirty.AddWhole();
        }
        else
        {
            spareLayer ??= NewSurface();
            DrawSurface(layer, spareLayer.Canvas, shift.X, shift.Y, Copy);
            (layer, spareLayer) = (spareLayer, layer);
            MarkUncovered(shift);

            // The layer holds the map alone: the interface is drawn over it afresh in each frame, and hides nothing of it.
            map.MarkChanges(mapBefore, backdropBefore, backdrop, shift, dirty);
            if (dirty.HasPending)
            {
                dirty.Cover(mapBefore, backdropBefore, 0, isBefore: true, shift);
            }
        }

        dirty.Cover(map, backdrop, 0, isBefore: false, Vector2.Zero);
        dirty.Settle();

        RedrawnShare = dirty.Share;
        using (var region = dirty.Region())
        {
            var canvas = layer.Canvas;
            canvas.Save();
            canvas.ClipRegion(region);
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
            map.Replay(canvas, from: backdrop, dirty: dirty);
        }

        DrawBackdrop(window);
        DrawSurface(layer, window, 0, 0, null);
        DrawInterfaceLayer(window, isFresh);
        presented.Clear();
        presented.Add(SKRectI.Create(size));
        (mustPresent, isWindowStale) = (false, false);
    }

    /// <summary>
    /// Covers a canvas, within its clip, with what lies behind the whole map: the background colour, or the ops that cover the
    /// surface with opaque colour. Those are kept drawn on a surface of their own and drawn again only when they change, for a
    /// sky or a sea that fills the screen costs far more to draw than to copy.
    /// </summary>
    private void DrawBackdrop(SKCanvas canvas)
    {
        canvas.ResetMatrix();
        if (backdrop == 0)
        {
            canvas.Clear(background);
            return;
        }

        if (backdropImage is null || !IsBackdropDrawn())
        {
            backdropImage ??= NewSurface();
            map.Replay(backdropImage.Canvas, to: backdrop);
            backdropImage.Canvas.ResetMatrix();
            backdropDrawn.Clear();
            for (var i = 0; i < backdrop; i++)
            {
                backdropDrawn.Add(map[i]);
            }
        }

        DrawSurface(backdropImage, canvas, 0, 0, Copy);
    }

    private bool IsBackdropDrawn()
    {
        if (backdropDrawn.Count != backdrop)
        {
            return false;
        }

        for (var i = 0; i < backdrop; i++)
        {
            if (!map[i].PaintsAlike(backdropDrawn[i]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Puts the interface over the sliding map. It is kept on a layer of its own, brought up to date where it changed, and
    /// laid over the map only where it draws.
    /// </summary>
    private void DrawInterfaceLayer(SKCanvas window, bool isFresh)
    {
        uiLayer ??= NewSurface();
        uiDirty.Clear(size);
        if (isFresh)
        {
            uiDirty.AddWhole();
        }
        else
        {
            ui.MarkChanges(uiBefore, 0, 0, Vector2.Zero, uiDirty);
            if (uiDirty.HasPending)
            {
                uiDirty.Cover(uiBefore, 0, 0, isBefore: true, Vector2.Zero);
            }
        }

        if (uiDirty.HasPending || !uiDirty.IsEmpty)
        {
            uiDirty.Cover(ui, 0, 0, isBefore: false, Vector2.Zero);
            uiDirty.Settle();
        }

        if (!uiDirty.IsEmpty)
        {
            using var region = uiDirty.Region();
            var canvas = uiLayer.Canvas;
            canvas.Save();
            canvas.ClipRegion(region);
            canvas.Clear(SKColors.Transparent);
            canvas.Restore();
            ui.Replay(canvas, dirty: uiDirty);

            uiArea.Clear(size);
            for (var i = 0; i < ui.Count; i++)
            {
                if (!ui[i].IsStructural)
                {
                    uiArea.Add(ui[i].Bounds);
                }
            }

            uiShown?.Dispose();
            uiShown = uiArea.Region();
        }

        window.ResetMatrix();
        if (uiShown is { IsEmpty: false })
        {
            window.Save();
            window.ClipRegion(uiShown);
            DrawSurface(uiLayer, window, 0, 0, null);
            window.Restore();
        }
    }

    /// <summary>
    /// Draws one surface on another. A surface in memory is drawn straight from its pixels: drawn as a surface, it would first be
    /// copied whole, however little of it the clip lets through.
    /// </summary>
    private static void DrawSurface(SKSurface source, SKCanvas target, float x, float y, SKPaint? paint)
    {
        if (source.PeekPixels() is not { } pixels)
        {
            source.Draw(target, x, y, paint);
            return;
        }

        using (pixels)
        using (var image = SKImage.FromPixels(pixels))
        {
            target.DrawImage(image, x, y, SKSamplingOptions.Default, paint);
        }
    }

    /// <summary>Marks the strips along the edges that the slide has uncovered.</summary>
    private void MarkUncovered(Vector2 shift)
    {
        var (width, height) = (size.Width, size.Height);
        dirty.Add(shift.X > 0 ? SKRect.Create(0, 0, shift.X, height) : SKRect.Create(width + shift.X, 0, -shift.X, height));
        dirty.Add(shift.Y > 0 ? SKRect.Create(0, 0, width, shift.Y) : SKRect.Create(0, height + shift.Y, width, -shift.Y));
    }

    private SKSurface NewSurface()
    {
        // The colour type of the window's own surface, whose rounding the frame then shares.
        var info = new SKImageInfo(size.Width, size.Height, card is null ? SKImageInfo.PlatformColorType : SKColorType.Rgba8888,
            SKAlphaType.Premul);
        return (card is null ? SKSurface.Create(info) : SKSurface.Create(card, budgeted: true, info))
            ?? throw new InvalidOperationException($"No surface of {size.Width} by {size.Height} pixels could be made.");
    }

    private void DropSurfaces()
    {
        frame?.Dispose();
        layer?.Dispose();
        spareLayer?.Dispose();
        backdropImage?.Dispose();
        uiLayer?.Dispose();
        uiShown?.Dispose();
        (frame, layer, spareLayer, backdropImage, uiLayer, uiShown) = (null, null, null, null, null, null);
        backdropDrawn.Clear();
        covered = null;
        (isFrameStale, isSliding, mustPresent, isWindowStale) = (true, false, true, true);
    }
}
