using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>The calls of a <see cref="Painter"/> over one frame, in order: drawn later, whole or in part, and compared with another frame's.</summary>
internal sealed class DisplayList
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ShapePaint =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private static readonly SKPaint PicturePaint = new();

    private readonly Dictionary<(Visual? Owner, int Run), (int Start, int Count, int Order)> runs = [];
    private readonly Dictionary<Visual, int> runsOf = [];
    private readonly List<SKRectI> met = [];
    private DrawOp[] ops = new DrawOp[256];

    public int Count { get; private set; }

    /// <summary>The size of the surface for which the ops were noted.</summary>
    public Vector2 Size { get; private set; }

    public ref readonly DrawOp this[int index] => ref ops[index];

    public void Clear(Vector2 size)
    {
        Array.Clear(ops, 0, Count);
        (Count, Size) = (0, size);
    }

    public void Add(in DrawOp op)
    {
        if (Count == ops.Length)
        {
            Array.Resize(ref ops, ops.Length * 2);
        }

        ops[Count++] = op;
    }

    /// <summary>
    /// How many ops at the start only cover the whole surface with opaque colour, as a sky or a sea behind everything does.
    /// They belong to no place of the map, so they stay where they are when the map slides.
    /// </summary>
    public int CountBackdrop()
    {
        var whole = SKRect.Create(Size.X, Size.Y);
        var count = 0;
        while (count < Count && ops[count] is { Kind: DrawKind.RoundBox or DrawKind.GradientBox, Width: 0 } op
            && op.Color.Alpha == 255 && (op.Kind == DrawKind.RoundBox || (op.Color2.Alpha == 255 && op.C >= 1))
            && Covers(op, whole))
        {
            count++;
        }

        return count;
    }

    /// <summary>
    /// The pictures that the ops draw at a size that is not rasterised yet: all of them, or those that lie wholly within a box of
    /// the surface, or those that do not.
    /// </summary>
    public IEnumerable<(Picture Picture, float Scale, bool Grey)> Unrasterised(SKRect? within = null, bool isWithin = true)
    {
        var surface = SKRect.Create(Size.X, Size.Y);
        for (var i = 0; i < Count; i++)
        {
            if (ops[i] is { Kind: DrawKind.Picture, Source: Picture picture } op && !picture.IsRasterised(op.A, op.Grey)
                && (within is not { } box || box.Contains(SKRect.Intersect(op.Bounds, surface)) == isWithin))
            {
                yield return (picture, op.A, op.Grey);
            }
        }
    }

    /// <summary>The largest box of the surface that one op paints over whole with opaque colour; empty when there is none.</summary>
    public SKRect LargestSolid()
    {
        var largest = SKRect.Empty;
        for (var i = 0; i < Count; i++)
        {
            if (!ops[i].IsStructural && ops[i].Solid(Vector2.Zero) is { IsEmpty: false } solid
                && solid.Width * solid.Height > largest.Width * largest.Height)
            {
                largest = solid;
            }
        }

        return largest;
    }

    /// <summary>The pictures drawn with their places on the surface, in order, once each however many passes draw them.</summary>
    public IEnumerable<(Picture Picture, Box Box)> Pictures()
    {
        for (var i = 0; i < Count; i++)
        {
            if (ops[i] is { Kind: DrawKind.Picture, Filter: not PictureFilter.White, Source: Picture picture } op)
            {
                var scale = MathF.Max(new Vector2(op.Matrix.M11, op.Matrix.M12).Length(), new Vector2(op.Matrix.M21, op.Matrix.M22).Length());
                var box = new Box(op.Rect.Left, op.Rect.Top, op.Rect.Width, op.Rect.Height);
                yield return (picture, Box.Around(Vector2.Transform(box.Center, op.Matrix), box.Size * scale));
            }
        }
    }

    /// <summary>
    /// Draws the ops from one index up to another, or only those of them that show in the parts of a surface drawn again, their
    /// places counted from an offset. Each op is then clipped to the parts it meets, not to all of them: a clip of many boxes
    /// costs the rasteriser its whole list at each span of an antialiased rim, and most ops meet only one box.
    /// </summary>
    public void Replay(SKCanvas canvas, int from = 0, int to = -1, DirtyRegion? dirty = null, int offset = 0)
    {
        var card = canvas.Context as GRContext;
        var (masks, isWhole) = (0, dirty?.IsWholeSurface == true);
        canvas.Save();
        for (var i = from; i < (to < 0 ? Count : to); i++)
        {
            ref readonly var op = ref ops[i];
            if (op.Kind == DrawKind.Unclip)
            {
                canvas.Restore();
                masks--;
            }
            else if (op.Kind == DrawKind.Clip)
            {
                // What a mask holds is clipped once, with the mask, to the parts drawn again that the mask meets.
                canvas.Save();
                if (masks++ == 0 && dirty is not null)
                {
                    ClipToParts(canvas, dirty, op.Bounds);
                }

                SetMatrix(canvas, op.Matrix);
                using var shape = new SKRoundRect(op.Rect, op.A);
                canvas.ClipRoundRect(shape, antialias: op.A > 0);
            }
            else if (dirty is null || masks > 0 || isWhole)
            {
                if (dirty?.Shows(op.Bounds, offset + i) != false)
                {
                    SetMatrix(canvas, op.Matrix);
                    Draw(canvas, op, card);
                }
            }
            else if (dirty.Shows(op.Bounds, offset + i))
            {
                canvas.Save();
                ClipToParts(canvas, dirty, op.Bounds);
                SetMatrix(canvas, op.Matrix);
                Draw(canvas, op, card);
                canvas.Restore();
            }
        }

        canvas.Restore();
    }

    /// <summary>
    /// Notes where an earlier frame and this one differ: each op that changed or came or went, and each visual that moved in front of
    /// another. What the earlier frame drew has moved by a whole number of pixels, as when the view slides. Each change is noted
    /// with the places of its ops, counted from an offset in each frame, so that what covers it can be told.
    /// </summary>
    public void MarkChanges(DisplayList earlier, int earlierFrom, int from, Vector2 shift, DirtyRegion dirty, int offset = 0,
        int earlierOffset = 0)
    {
        earlier.IndexRuns(earlierFrom);
        var latestOrder = -1;
        for (var i = from; i < Count;)
        {
            var (start, owner) = (i, ops[i].Owner);
            if (ops[i].IsStructural)
            {
                i++;
                continue;
            }

            while (i < Count && (ops[i].Owner == owner || ops[i].IsStructural))
            {
                i++;
            }

            var run = NextRun(owner);
            var count = CountDrawn(start, i);
            if (!earlier.runs.Remove((owner, run), out var before))
            {
                MarkAll(this, start, i, Vector2.Zero, dirty, offset, isEarlier: false);
                continue;
            }

            if (before.Order < latestOrder)
            {
                MarkAll(this, start, i, Vector2.Zero, dirty, offset, isEarlier: false);
                MarkAll(earlier, before.Start, earlier.Count, shift, dirty, earlierOffset, isEarlier: true, before.Count);
            }
            else if (count != before.Count)
            {
                MarkAligned(earlier, before.Start, before.Count, start, i, shift, dirty, offset, earlierOffset);
            }
            else
            {
                MarkDifferences(earlier, before.Start, start, i, shift, dirty, offset, earlierOffset);
            }

            latestOrder = Math.Max(latestOrder, before.Order);
        }

        foreach (var (start, count, _) in earlier.runs.Values)
        {
            MarkAll(earlier, start, earlier.Count, shift, dirty, earlierOffset, isEarlier: true, count);
        }

        earlier.runs.Clear();
        runsOf.Clear();
    }

    /// <summary>Where this list first draws otherwise than another, told for a reader; none when they draw the same.</summary>
    public string? FirstDifference(DisplayList other)
    {
        var surface = SKRect.Create(Size.X, Size.Y);
        for (var i = 0; i < Math.Max(Count, other.Count); i++)
        {
            if (i >= Count || i >= other.Count || ops[i].Kind != other.ops[i].Kind
                || (!ops[i].IsStructural && !ops[i].Matches(other.ops[i], Vector2.Zero, surface)))
            {
                var owner = (i < Count ? ops[i].Owner : null) ?? (i < other.Count ? other.ops[i].Owner : null);
                return $"call {i} of {Count} and {other.Count}, {(i < Count ? ops[i] : other.ops[i]).Kind} drawn by {owner?.GetType().Name} on "
                    + owner?.Object.Path;
            }
        }

        return null;
    }

    private static bool Covers(in DrawOp op, SKRect whole) =>
        op.Matrix.M12 == 0 && op.Matrix.M21 == 0 && op.A == 0 && op.ClipBounds.Contains(whole)
        && Shift(op.Rect, op.Matrix).Contains(whole);

    private static SKRect Shift(SKRect rect, Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix), Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix));
        return new SKRect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    /// <summary>Notes ops that are in one of the two frames only.</summary>
    private static void MarkAll(DisplayList list, int start, int end, Vector2 shift, DirtyRegion dirty, int offset, bool isEarlier,
        int limit = int.MaxValue)
    {
        for (var i = start; i < end && limit > 0; i++)
        {
            if (!list.ops[i].IsStructural)
            {
                var bounds = DrawOp.Shift(list.ops[i].Bounds, shift);
                if (isEarlier)
                {
                    dirty.Note(bounds, now: -1, before: offset + i);
                }
                else
                {
                    dirty.Note(bounds, now: offset + i, before: -1);
                }

                limit--;
            }
        }
    }

    /// <summary>Clips the canvas to the parts drawn again that an area of the surface meets.</summary>
    private void ClipToParts(SKCanvas canvas, DirtyRegion dirty, SKRect area)
    {
        canvas.ResetMatrix();
        met.Clear();
        dirty.BoxesMeeting(area, met);
        if (met is [var only])
        {
            canvas.ClipRect(only);
            return;
        }

        using var parts = new SKRegion();
        foreach (var box in met)
        {
            parts.Op(box, SKRegionOperation.Union);
        }

        canvas.ClipRegion(parts);
    }

    private static void SetMatrix(SKCanvas canvas, in Matrix3x2 value) =>
        canvas.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));

    private static void Draw(SKCanvas canvas, in DrawOp op, GRContext? card)
    {
        switch (op.Kind)
        {
            case DrawKind.RoundBox:
                canvas.DrawRoundRect(op.Rect, op.A, op.A, Brush(op.Color, op.Width));
                break;
            case DrawKind.GradientBox:
                using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, op.Rect.Top), new SKPoint(0, op.Rect.Bottom),
                    [op.Color, op.Color2], SKShaderTileMode.Clamp))
                {
                    ShapePaint.Shader = shader;
                    canvas.DrawRoundRect(op.Rect, op.A, op.A, Brush(Color.White.Faded(op.C).ToSkia()));
                    ShapePaint.Shader = null;
                }

                break;
            case DrawKind.Ellipse:
                canvas.DrawOval(op.Rect, Brush(op.Color));
                break;
            case DrawKind.Sector:
                canvas.DrawArc(op.Rect, op.A, op.C, useCenter: true, Brush(op.Color));
                break;
            case DrawKind.Line:
                canvas.DrawLine(op.Rect.Left, op.Rect.Top, op.Rect.Right, op.Rect.Bottom, Brush(op.Color, op.Width));
                break;
            case DrawKind.Outline:
                canvas.DrawPath(((Outline)op.Source!).Path, Brush(op.Color, op.Width));
                break;
            case DrawKind.Text:
                canvas.DrawText((SKTextBlob)op.Source!, op.Rect.Left, op.Rect.Top, Brush(op.Color, op.Width));
                break;
            case DrawKind.Picture:
                DrawPicture(canvas, op, card);
                break;
        }
    }

    private static void DrawPicture(SKCanvas canvas, in DrawOp op, GRContext? card)
    {
        SKImage image;
        try
        {
            image = ((Picture)op.Source!).Rasterise(op.A, op.Grey, card);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return;
        }

        using var filter = op.Filter switch
        {
            PictureFilter.Tint => SKColorFilter.CreateBlendMode(op.Color2, SKBlendMode.Modulate),
            PictureFilter.White => SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn),
            _ => null,
        };
        if (card is null && PlacedPictures.TryDraw(canvas, op, image, filter))
        {
            return;
        }

        PicturePaint.Color = op.Color;
        PicturePaint.ColorFilter = filter;
        canvas.DrawImage(image, op.Rect, Smooth, PicturePaint);
        PicturePaint.ColorFilter = null;
    }

    private static SKPaint Brush(SKColor color, float strokeWidth = 0)
    {
        ShapePaint.Color = color;
        ShapePaint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        ShapePaint.StrokeWidth = strokeWidth;
        return ShapePaint;
    }

    private int NextRun(Visual? owner)
    {
        if (owner is null)
        {
            return 0;
        }

        var run = runsOf.GetValueOrDefault(owner);
        runsOf[owner] = run + 1;
        return run;
    }

    private int CountDrawn(int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
        {
            count += ops[i].IsStructural ? 0 : 1;
        }

        return count;
    }

    /// <summary>Indexes the runs of ops by their visual, each visual's runs numbered in order.</summary>
    private void IndexRuns(int from)
    {
        runs.Clear();
        runsOf.Clear();
        var order = 0;
        for (var i = from; i < Count;)
        {
            if (ops[i].IsStructural)
            {
                i++;
                continue;
            }

            var (start, owner) = (i, ops[i].Owner);
            while (i < Count && (ops[i].Owner == owner || ops[i].IsStructural))
            {
                i++;
            }

            runs[(owner, NextRun(owner))] = (start, CountDrawn(start, i), order++);
        }

        runsOf.Clear();
    }

    /// <summary>
    /// Notes the differences of a visual that drew more or fewer ops than before, as one that leaves out what is out of view: each
    /// op is matched with the next few of the earlier ones, and what neither frame shares is noted, in order.
    /// </summary>
    private void MarkAligned(DisplayList earlier, int earlierStart, int earlierCount, int start, int end, Vector2 shift, DirtyRegion dirty,
        int offset, int earlierOffset)
    {
        const int Lookahead = 8;
        var surface = SKRect.Create(Size.X, Size.Y);
        var (next, left) = (earlierStart, earlierCount);
        for (var i = start; i < end; i++)
        {
            if (ops[i].IsStructural)
            {
                continue;
            }

            var (k, seen, found) = (next, 0, -1);
            while (seen < Math.Min(Lookahead, left) && found < 0)
            {
                if (!earlier.ops[k].IsStructural)
                {
                    found = ops[i].Matches(earlier.ops[k], shift, surface) ? k : -1;
                    seen++;
                }

                k++;
            }

            if (found < 0)
            {
                dirty.Note(ops[i].Bounds, offset + i, -1);
                continue;
            }

            for (; next < found; next++)
            {
                if (!earlier.ops[next].IsStructural)
                {
                    dirty.Note(DrawOp.Shift(earlier.ops[next].Bounds, shift), -1, earlierOffset + next);
                    left--;
                }
            }

            (next, left) = (found + 1, left - 1);
        }

        MarkAll(earlier, next, earlier.Count, shift, dirty, earlierOffset, isEarlier: true, left);
    }

    private void MarkDifferences(DisplayList earlier, int earlierStart, int start, int end, Vector2 shift, DirtyRegion dirty, int offset,
        int earlierOffset)
    {
        var j = earlierStart;
        for (var i = start; i < end; i++)
        {
            if (ops[i].IsStructural)
            {
                continue;
            }

            while (earlier.ops[j].IsStructural)
            {
                j++;
            }

            if (!ops[i].Matches(earlier.ops[j], shift, SKRect.Create(Size.X, Size.Y)))
            {
                dirty.Note(ops[i].Bounds, offset + i, earlierOffset + j);
                dirty.Note(DrawOp.Shift(earlier.ops[j].Bounds, shift), offset + i, earlierOffset + j);
            }

            j++;
        }
    }
}
