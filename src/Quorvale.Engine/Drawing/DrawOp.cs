using SkiaSharp;

namespace Quorvale.Engine.Drawing;

internal enum DrawKind : byte
{
    RoundBox,
    GradientBox,
    Ellipse,
    Sector,
    Line,
    Outline,
    Picture,
    Text,
    Clip,
    Unclip,
}

/// <summary>How a picture's colours are changed as it is drawn.</summary>
internal enum PictureFilter : byte
{
    None,
    Tint,
    White,
}

/// <summary>
/// One call of a <see cref="Painter"/>, kept with everything that decides its pixels, so that it can be drawn again later,
/// and so that two frames can tell where they differ.
/// </summary>
internal struct DrawOp
{
    public DrawKind Kind;
    public PictureFilter Filter;
    public bool Grey;

    /// <summary>From the op's own space to the surface.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The box of a shape, a picture or a clip; for a line, its ends; for a text, its baseline's start.</summary>
    public SKRect Rect;

    /// <summary>A corner radius, the start of a sector, or a picture's scale.</summary>
    public float A;

    /// <summary>The width of a stroke, or none for a fill.</summary>
    public float Width;

    /// <summary>The sweep of a sector, or the opacity of a gradient.</summary>
    public float C;

    public SKColor Color;

    /// <summary>The bottom of a gradient, or a picture's tint.</summary>
    public SKColor Color2;

    /// <summary>The picture, outline or text blob drawn.</summary>
    public object? Source;

    /// <summary>The surface pixels that the op may touch, clip included.</summary>
    public SKRect Bounds;

    /// <summary>The surface pixels that the clips around the op let through.</summary>
    public SKRect ClipBounds;

    /// <summary>The surface pixels that the clips around the op surely let through whole, rounded corners left out.</summary>
    public SKRect SolidClip;

    /// <summary>The visual that drew the op, or none for what its canvas drew around it.</summary>
    public Visual? Owner;

    // Far below what a pixel shows, and far above the rounding of positions a thousand pixels out.
    private const float PixelTolerance = 2e-3f;
    private const float LocalTolerance = 1e-4f;

    public readonly bool IsStructural => Kind is DrawKind.Clip or DrawKind.Unclip;

    /// <summary>
    /// Whether the op draws the same pixels as another, once that one has moved by a whole number of pixels. The surface's own
    /// edge stays where it is: what it cut off comes into view along the edge, which is drawn anew.
    /// </summary>
    public readonly bool Matches(in DrawOp earlier, Vector2 shift, SKRect surface)
    {
        if (Kind != earlier.Kind || Filter != earlier.Filter || Grey != earlier.Grey || !ReferenceEquals(Source, earlier.Source)
            || Color != earlier.Color || Color2 != earlier.Color2 || A != earlier.A || Width != earlier.Width || C != earlier.C
            || Owner != earlier.Owner)
        {
            return false;
        }

        if (shift == Vector2.Zero)
        {
            return Matrix == earlier.Matrix && Rect == earlier.Rect && ClipBounds == earlier.ClipBounds;
        }

        // A view that slides computes each position afresh, with rounding of its own, but turns and scales nothing.
        var (m, e) = (Matrix, earlier.Matrix);
        return m.M11 == e.M11 && m.M12 == e.M12 && m.M21 == e.M21 && m.M22 == e.M22
            && Near(m.M31, e.M31 + shift.X, PixelTolerance) && Near(m.M32, e.M32 + shift.Y, PixelTolerance)
            && Near(Rect, earlier.Rect, Vector2.Zero, LocalTolerance)
            && (Near(ClipBounds, earlier.ClipBounds, shift, PixelTolerance) || (ClipBounds == surface && earlier.ClipBounds == surface));
    }

    /// <summary>
    /// Whether the op paints the same pixels as another that came to the same place on the surface by another way, as a sea kept
    /// around a moving camera does: the same shape and colours, the same scale, and the same box on the surface to a fraction of a
    /// pixel.
    /// </summary>
    public readonly bool PaintsAlike(in DrawOp other)
    {
        if (Kind != other.Kind || Filter != other.Filter || Grey != other.Grey || !ReferenceEquals(Source, other.Source)
            || Color != other.Color || Color2 != other.Color2 || A != other.A || Width != other.Width || C != other.C)
        {
            return false;
        }

        var (m, o) = (Matrix, other.Matrix);
        return m.M11 == o.M11 && m.M12 == o.M12 && m.M21 == o.M21 && m.M22 == o.M22 && ClipBounds == other.ClipBounds
            && Near(OnSurface(Rect, m), OnSurface(other.Rect, o), Vector2.Zero, PixelTolerance);
    }

    /// <summary>
    /// The surface pixels that the op surely paints over whole with opaque colour, moved by a shift; empty when there are none
    /// that can be told cheaply.
    /// </summary>
    public readonly SKRect Solid(Vector2 shift)
    {
        if (Color.Alpha != 255 || Matrix.M12 != 0 || Matrix.M21 != 0 || Width > 0)
        {
            return SKRect.Empty;
        }

        var local = Kind switch
        {
            DrawKind.RoundBox => Inset(Rect, A, A),
            DrawKind.GradientBox when Color2.Alpha == 255 && C >= 1 => Inset(Rect, A, A),

            // The largest upright box inside an ellipse reaches 1/sqrt(2) of its half widths.
            DrawKind.Ellipse => Inset(Rect, Rect.Width * 0.15f, Rect.Height * 0.15f),
            DrawKind.Picture when Filter != PictureFilter.Tint || Color2.Alpha == 255 => PictureSolid(),
            _ => SKRect.Empty,
        };
        if (local.Width <= 0 || local.Height <= 0)
        {
            return SKRect.Empty;
        }

        var (a, b) = (Vector2.Transform(new Vector2(local.Left, local.Top), Matrix), Vector2.Transform(new Vector2(local.Right, local.Bottom), Matrix));
        var device = new SKRect(MathF.Min(a.X, b.X) + 1, MathF.Min(a.Y, b.Y) + 1, MathF.Max(a.X, b.X) - 1, MathF.Max(a.Y, b.Y) - 1);
        device.Intersect(SolidClip);
        return device.Width > 0 && device.Height > 0 ? Shift(device, shift) : SKRect.Empty;
    }

    /// <summary>
    /// The cells where the op's picture is opaque, when it is drawn with opaque colour and neither turned nor slanted, so that
    /// <see cref="Hides"/> can tell what it covers beyond <see cref="Solid"/>; none otherwise.
    /// </summary>
    public readonly OpaqueCells? HidingCells() =>
        Kind == DrawKind.Picture && Color.Alpha == 255 && Matrix.M12 == 0 && Matrix.M21 == 0 && Matrix.M11 != 0 && Matrix.M22 != 0
        && Rect.Width > 0 && Rect.Height > 0 && (Filter != PictureFilter.Tint || Color2.Alpha == 255)
            ? ((Picture)Source!).Opaque
            : null;

    /// <summary>Whether the op, moved by a shift, surely paints over a box of the surface whole with opaque colour.</summary>
    public readonly bool Hides(OpaqueCells cells, SKRect box, Vector2 shift)
    {
        // Filtered as it is drawn at another size than rasterised, the picture's pixels blend with those beside them.
        const float Soft = 2;
        var reach = new SKRect(box.Left - shift.X - Soft, box.Top - shift.Y - Soft, box.Right - shift.X + Soft, box.Bottom - shift.Y + Soft);
        if (!SolidClip.Contains(reach))
        {
            return false;
        }

        var (left, right) = (Share(reach.Left, Matrix.M31, Matrix.M11, Rect.Left, Rect.Width),
            Share(reach.Right, Matrix.M31, Matrix.M11, Rect.Left, Rect.Width));
        var (top, bottom) = (Share(reach.Top, Matrix.M32, Matrix.M22, Rect.Top, Rect.Height),
            Share(reach.Bottom, Matrix.M32, Matrix.M22, Rect.Top, Rect.Height));
        return cells.Covers(MathF.Min(left, right), MathF.Min(top, bottom), MathF.Max(left, right), MathF.Max(top, bottom));
    }

    /// <summary>The colour of a plain opaque fill of a shape, or none for anything else.</summary>
    public readonly SKColor? FlatColor =>
        Kind is DrawKind.Ellipse or DrawKind.RoundBox && Width == 0 && Color.Alpha == 255 && Matrix.M12 == 0 && Matrix.M21 == 0
            ? Color : null;

    public static SKRect Shift(SKRect rect, Vector2 shift) => SKRect.Create(rect.Left + shift.X, rect.Top + shift.Y, rect.Width, rect.Height);

    /// <summary>From a place on the surface along one axis to the share of a picture's box there.</summary>
    private static float Share(float onSurface, float offset, float scale, float start, float length) =>
        (((onSurface - offset) / scale) - start) / length;

    private static SKRect OnSurface(SKRect rect, Matrix3x2 matrix)
    {
        var (a, b) = (Vector2.Transform(new Vector2(rect.Left, rect.Top), matrix), Vector2.Transform(new Vector2(rect.Right, rect.Bottom), matrix));
        return new SKRect(a.X, a.Y, b.X, b.Y);
    }

    private static SKRect Inset(SKRect rect, float x, float y) => new(rect.Left + x, rect.Top + y, rect.Right - x, rect.Bottom - y);

    private readonly SKRect PictureSolid() => ((Picture)Source!).Solid is { Width: > 0, Height: > 0 } solid
        ? SKRect.Create(Rect.Left + (solid.X * Rect.Width), Rect.Top + (solid.Y * Rect.Height), solid.Width * Rect.Width,
            solid.Height * Rect.Height)
        : SKRect.Empty;

    private static bool Near(float value, float other, float tolerance) => MathF.Abs(value - other) <= tolerance;

    private static bool Near(SKRect rect, SKRect other, Vector2 shift, float tolerance) =>
        Near(rect.Left, other.Left + shift.X, tolerance) && Near(rect.Top, other.Top + shift.Y, tolerance)
        && Near(rect.Right, other.Right + shift.X, tolerance) && Near(rect.Bottom, other.Bottom + shift.Y, tolerance);
}
