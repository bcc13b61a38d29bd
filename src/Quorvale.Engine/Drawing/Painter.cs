using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>What a <see cref="Visual"/> draws with. Its space lies around the visual's object, with y down.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint ShapePaint =
        new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private static readonly SKPaint PicturePaint = new();

    private SKCanvas surface = null!;
    private Matrix3x2 matrix;
    private float opacity = 1;

    internal Painter()
    {
    }

    /// <summary>The part of the painter's space that is on screen.</summary>
    public Box VisibleBounds
    {
        get
        {
            var clip = surface.LocalClipBounds;
            return new Box(clip.Left, clip.Top, clip.Width, clip.Height);
        }
    }

    internal Projection Projection { get; private set; }

    /// <summary>The graphics card that draws the surface, if it is drawn by one.</summary>
    internal GRContext? Card { get; private set; }

    internal List<(Picture Picture, Box Box)>? PictureLog { get; set; }

    /// <summary>While set, pictures are only noted here, with the scale and shade at which they would be drawn.</summary>
    internal List<(Picture Picture, float Scale, bool Grey)>? Wanted { get; set; }

    /// <summary>Runs before the first picture that is not yet rasterised at its size, and is then cleared.</summary>
    internal Action? BeforeFirstMiss { get; set; }

    /// <summary>Where a world point lies in the painter's space.</summary>
    public Vector2 ToLocal(Vector3 worldPoint) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(Projection.ToSurface(worldPoint), inverse) : Vector2.Zero;

    /// <summary>Draws through a further transform until the result is disposed.</summary>
    public Scope Transform(Matrix3x2 transform)
    {
        var scope = new Scope(this, matrix, clipped: false);
        SetMatrix(transform * matrix);
        return scope;
    }

    /// <summary>Draws only inside a box until the result is disposed.</summary>
    public Scope Clip(Box box, float cornerRadius = 0)
    {
        surface.Save();
        using var shape = new SKRoundRect(box.ToSkia(), cornerRadius);
        surface.ClipRoundRect(shape, antialias: cornerRadius > 0);
        return new Scope(this, matrix, clipped: true);
    }

    public void FillBox(Box box, float cornerRadius, Color color)
    {
        var radius = Corner(box, cornerRadius);
        surface.DrawRoundRect(box.ToSkia(), radius, radius, Brush(color));
    }

    /// <summary>Fills a box with a gradient from its top to its bottom.</summary>
    public void FillBox(Box box, float cornerRadius, Color top, Color bottom)
    {
        if (top == bottom)
        {
            FillBox(box, cornerRadius, top);
            return;
        }

        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.Y), new SKPoint(0, box.Y + box.Height), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        ShapePaint.Shader = shader;
        FillBox(box, cornerRadius, Color.White);
        ShapePaint.Shader = null;
    }

    public void StrokeBox(Box box, float cornerRadius, float width, Color color)
    {
        var radius = Corner(box, cornerRadius);
        surface.DrawRoundRect(box.ToSkia(), radius, radius, Brush(color, width));
    }

    public void FillEllipse(Box box, Color color) => surface.DrawOval(box.ToSkia(), Brush(color));

    /// <summary>Fills a slice of an ellipse. Angles are in degrees, clockwise from the right.</summary>
    public void FillSector(Box box, float startAngle, float sweep, Color color) =>
        surface.DrawArc(box.ToSkia(), startAngle, sweep, useCenter: true, Brush(color));

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color) =>
        surface.DrawLine(from.X, from.Y, to.X, to.Y, Brush(color, width));

    public void Fill(Outline outline, Color color) => surface.DrawPath(outline.Path, Brush(color));

    public void Stroke(Outline outline, float width, Color color) => surface.DrawPath(outline.Path, Brush(color, width));

    public void DrawPicture(Picture picture, Box box) => DrawPicture(picture, box, Color.White);

    public void DrawPicture(Picture picture, Box box, Color tint, Material? material = null)
    {
        material ??= Material.Default;
        var pixelsPerUnit = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var scale = pixelsPerUnit * box.Width / picture.Size.X;
        if (Wanted is { } wanted)
        {
            wanted.Add((picture, scale, material.IsGrey));
            return;
        }

        if (BeforeFirstMiss is { } beforeMiss && !picture.IsRasterised(scale, material.IsGrey))
        {
            BeforeFirstMiss = null;
            beforeMiss();
        }

        var image = picture.Rasterise(scale, material.IsGrey, Card);
        PictureLog?.Add((picture, Box.Around(Vector2.Transform(box.Center, matrix), box.Size * pixelsPerUnit)));
        var dissolve = Maths.Clamp01(material[Material.DissolveSize] / 30);
        var sway = material[Material.DistortStrength] * MathF.Sin((float)(Time.Elapsed * 3 % Math.Tau));
        using var _ =
            Transform(sway == 0 ? Matrix3x2.Identity : Matrix3x2.CreateSkew(sway, 0, box.Center + new Vector2(0, box.Height / 2)));

        var isTinted = tint.WithAlpha(1) != Color.White;
        Blit(image, box, tint.A * (1 - (dissolve / 2)),
            isTinted ? SKColorFilter.CreateBlendMode(tint.WithAlpha(1).ToSkia(), SKBlendMode.Modulate) : null);
        Whiten(image, box, tint.A * MathF.Max(dissolve * 1.6f, material[Material.Strength]));
        if (material[Material.Slide] is > 0 and < 1 and var slide)
        {
            using var band = Clip(box with { X = box.X + (box.Width * ((slide * 1.2f) - 0.2f)), Width = box.Width * 0.2f });
            Whiten(image, box, tint.A * 0.5f);
        }
    }

    internal void DrawText(SKTextBlob text, Vector2 baseline, Color color, float outlineWidth = 0) =>
        surface.DrawText(text, baseline.X, baseline.Y, Brush(color, outlineWidth));

    internal void Begin(SKCanvas target, in Projection projection) =>
        (surface, Projection, Card) = (target, projection, target.Context as GRContext);

    internal void Paint(Visual visual, Matrix3x2 toSurface, float opacity)
    {
        SetMatrix(toSurface);
        this.opacity = opacity;
        Log.Guard((visual, painter: this), static call => call.visual.Draw(call.painter));
    }

    internal void SetMatrix(Matrix3x2 value)
    {
        matrix = value;
        surface.SetMatrix(new SKMatrix(value.M11, value.M21, value.M31, value.M12, value.M22, value.M32, 0, 0, 1));
    }

    private static float Corner(Box box, float radius) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    private void Whiten(SKImage image, Box box, float amount)
    {
        if (amount > 0)
        {
            Blit(image, box, amount, SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn));
        }
    }

    private void Blit(SKImage image, Box box, float alpha, SKColorFilter? filter)
    {
        PicturePaint.Color = Color.White.Faded(alpha * opacity).ToSkia();
        PicturePaint.ColorFilter = filter;
        surface.DrawImage(image, box.ToSkia(), Smooth, PicturePaint);
        filter?.Dispose();
    }

    private SKPaint Brush(Color color, float strokeWidth = 0)
    {
        ShapePaint.Color = color.Faded(opacity).ToSkia();
        ShapePaint.Style = strokeWidth > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        ShapePaint.StrokeWidth = strokeWidth;
        return ShapePaint;
    }

    public readonly struct Scope(Painter painter, Matrix3x2 previous, bool clipped) : IDisposable
    {
        public void Dispose()
        {
            if (clipped)
            {
                painter.surface.Restore();
            }

            painter.SetMatrix(previous);
        }
    }
}
