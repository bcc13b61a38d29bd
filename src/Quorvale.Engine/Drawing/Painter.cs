using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>
/// What a <see cref="Visual"/> draws with. Its space lies around the visual's object, with y down.
/// Nothing is drawn at once: each call is noted in a <see cref="DisplayList"/>, which draws the frame, or those parts of it that changed.
/// </summary>
public sealed class Painter
{
    // Antialiasing and the rounding of a rotated box can reach a pixel past the shape.
    private const float Fringe = 2;

    private readonly List<SKRect> clips = [];

    // Within each clip, the part that it surely lets through whole: its box less any rounded corners.
    private readonly List<SKRect> solidClips = [];
    private DisplayList list = null!;
    private Matrix3x2 matrix;
    private float opacity = 1;
    private Visual? owner;

    internal Painter()
    {
    }

    /// <summary>The part of the painter's space that is on screen.</summary>
    public Box VisibleBounds
    {
        get
        {
            // As a canvas answers: the clip's pixels with one more all round, for the antialiased rim.
            var last = clips[^1];
            var clip = new SKRect(MathF.Floor(last.Left), MathF.Floor(last.Top), MathF.Ceiling(last.Right), MathF.Ceiling(last.Bottom));
            clip.Inflate(1, 1);
            if (!Matrix3x2.Invert(matrix, out var inverse))
            {
                return default;
            }

            var local = Bound(clip, inverse);
            return new Box(local.Left, local.Top, local.Width, local.Height);
        }
    }

    internal Projection Projection { get; private set; }

    /// <summary>Where a world point lies in the painter's space.</summary>
    public Vector2 ToLocal(Vector3 worldPoint) =>
        Matrix3x2.Invert(matrix, out var inverse) ? Vector2.Transform(Projection.ToSurface(worldPoint), inverse) : Vector2.Zero;

    /// <summary>
    /// An offset in the painter's space moved to the nearest one that spans whole pixels of the surface. Slow motion drawn at such
    /// offsets changes the picture only when it has moved by a pixel.
    /// </summary>
    public Vector2 ToWholePixels(Vector2 offset)
    {
        var linear = matrix with { M31 = 0, M32 = 0 };
        if (!Matrix3x2.Invert(linear, out var inverse))
        {
            return offset;
        }

        var pixels = Vector2.Transform(offset, linear);
        return Vector2.Transform(new Vector2(MathF.Round(pixels.X), MathF.Round(pixels.Y)), inverse);
    }

    /// <summary>How many surface pixels a length of the painter's space spans, at most.</summary>
    public float ToPixels(float length) =>
        length * MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());

    /// <summary>Draws through a further transform until the result is disposed.</summary>
    public Scope Transform(Matrix3x2 transform)
    {
        var scope = new Scope(this, matrix, clipped: false);
        matrix = transform * matrix;
        return scope;
    }

    /// <summary>Draws only inside a box until the result is disposed.</summary>
    public Scope Clip(Box box, float cornerRadius = 0)
    {
        var op = Op(DrawKind.Clip, box.ToSkia());
        op.A = cornerRadius;
        var device = Device(op.Rect);
        device.Intersect(clips[^1]);
        op.Bounds = device;
        list.Add(op);
        clips.Add(device);
        solidClips.Add(SolidPart(device, cornerRadius));
        return new Scope(this, matrix, clipped: true);
    }

    public void FillBox(Box box, float cornerRadius, Color color) => RoundBox(box, cornerRadius, color, width: 0);

    /// <summary>Fills a box with a gradient from its top to its bottom.</summary>
    public void FillBox(Box box, float cornerRadius, Color top, Color bottom)
    {
        if (top == bottom)
        {
            FillBox(box, cornerRadius, top);
            return;
        }

        var op = Op(DrawKind.GradientBox, box.ToSkia());
        (op.A, op.Color, op.Color2, op.C) = (Corner(box, cornerRadius), top.ToSkia(), bottom.ToSkia(), opacity);
        Add(ref op, op.Rect);
    }

    public void StrokeBox(Box box, float cornerRadius, float width, Color color) => RoundBox(box, cornerRadius, color, width);

    public void FillEllipse(Box box, Color color)
    {
        var op = Op(DrawKind.Ellipse, box.ToSkia());
        op.Color = Faded(color);
        Add(ref op, op.Rect);
    }

    /// <summary>Fills a slice of an ellipse. Angles are in degrees, clockwise from the right.</summary>
    public void FillSector(Box box, float startAngle, float sweep, Color color)
    {
        var op = Op(DrawKind.Sector, box.ToSkia());
        (op.A, op.C, op.Color) = (startAngle, sweep, Faded(color));
        Add(ref op, op.Rect);
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
    {
        var op = Op(DrawKind.Line, new SKRect(from.X, from.Y, to.X, to.Y));
        (op.Width, op.Color) = (width, Faded(color));
        Add(ref op, Inflated(SKRect.Create(Vector2.Min(from, to).X, Vector2.Min(from, to).Y, MathF.Abs(to.X - from.X),
            MathF.Abs(to.Y - from.Y)), width / 2));
    }

    public void Fill(Outline outline, Color color) => Draw(outline, 0, color);

    public void Stroke(Outline outline, float width, Color color) => Draw(outline, width, color);

    public void DrawPicture(Picture picture, Box box) => DrawPicture(picture, box, Color.White);

    public void DrawPicture(Picture picture, Box box, Color tint, Material? material = null)
    {
        material ??= Material.Default;
        var pixelsPerUnit = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var scale = pixelsPerUnit * box.Width / picture.Size.X;
        var dissolve = Maths.Clamp01(material[Material.DissolveSize] / 30);
        var distort = material[Material.DistortStrength];
        var sway = distort == 0 ? 0 : distort * MathF.Sin((float)(Time.Elapsed * 3 % Math.Tau));
        using var _ =
            Transform(sway == 0 ? Matrix3x2.Identity : Matrix3x2.CreateSkew(sway, 0, box.Center + new Vector2(0, box.Height / 2)));

        var isTinted = tint.WithAlpha(1) != Color.White;
        Blit(picture, scale, material.IsGrey, box, tint.A * (1 - (dissolve / 2)),
            isTinted ? PictureFilter.Tint : PictureFilter.None, tint.WithAlpha(1));
        Whiten(picture, scale, material.IsGrey, box, tint.A * MathF.Max(dissolve * 1.6f, material[Material.Strength]));
        if (material[Material.Slide] is > 0 and < 1 and var slide)
        {
            using var band = Clip(box with { X = box.X + (box.Width * ((slide * 1.2f) - 0.2f)), Width = box.Width * 0.2f });
            Whiten(picture, scale, material.IsGrey, box, tint.A * 0.5f);
        }
    }

    internal void DrawText(SKTextBlob text, Vector2 baseline, Color color, float outlineWidth = 0)
    {
        var op = Op(DrawKind.Text, new SKRect(baseline.X, baseline.Y, baseline.X, baseline.Y));
        (op.Source, op.Width, op.Color) = (text, outlineWidth, Faded(color));
        var bounds = text.Bounds;
        bounds.Offset(baseline.X, baseline.Y);
        Add(ref op, Inflated(bounds, outlineWidth / 2));
    }

    internal void Begin(DisplayList target, in Projection projection)
    {
        (list, Projection, owner, opacity) = (target, projection, null, 1);
        clips.Clear();
        clips.Add(SKRect.Create(target.Size.X, target.Size.Y));
        solidClips.Clear();
        solidClips.Add(clips[0]);
    }

    internal void Paint(Visual visual, Matrix3x2 toSurface, float opacity)
    {
        matrix = toSurface;
        this.opacity = opacity;
        var outer = owner;
        owner = visual;
        Log.Guard((visual, painter: this), static call => call.visual.Draw(call.painter));
        owner = outer;
    }

    internal void SetMatrix(Matrix3x2 value) => matrix = value;

    private static float Corner(Box box, float radius) => MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);

    private static SKRect Inflated(SKRect rect, float by)
    {
        rect.Inflate(by, by);
        return rect;
    }

    /// <summary>The upright box around a box carried through a transform.</summary>
    private static SKRect Bound(SKRect rect, Matrix3x2 transform)
    {
        var (a, b) = (Vector2.Transform(new Vector2(rect.Left, rect.Top), transform), Vector2.Transform(new Vector2(rect.Right, rect.Top), transform));
        var (c, d) = (Vector2.Transform(new Vector2(rect.Left, rect.Bottom), transform),
            Vector2.Transform(new Vector2(rect.Right, rect.Bottom), transform));
        var (least, most) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    private void RoundBox(Box box, float cornerRadius, Color color, float width)
    {
        var op = Op(DrawKind.RoundBox, box.ToSkia());
        (op.A, op.Width, op.Color) = (Corner(box, cornerRadius), width, Faded(color));
        Add(ref op, Inflated(op.Rect, width / 2));
    }

    private void Draw(Outline outline, float width, Color color)
    {
        var op = Op(DrawKind.Outline, default);
        (op.Source, op.Width, op.Color) = (outline, width, Faded(color));
        Add(ref op, Inflated(outline.Path.Bounds, width / 2));
    }

    private void Whiten(Picture picture, float scale, bool grey, Box box, float amount)
    {
        if (amount > 0)
        {
            Blit(picture, scale, grey, box, amount, PictureFilter.White, Color.White);
        }
    }

    private void Blit(Picture picture, float scale, bool grey, Box box, float alpha, PictureFilter filter, Color tint)
    {
        var op = Op(DrawKind.Picture, box.ToSkia());
        (op.Source, op.A, op.Grey, op.Filter) = (picture, scale, grey, filter);
        (op.Color, op.Color2) = (Color.White.Faded(alpha * opacity).ToSkia(), filter == PictureFilter.Tint ? tint.ToSkia() : default);
        Add(ref op, op.Rect);
    }

    private SKColor Faded(Color color) => color.Faded(opacity).ToSkia();

    private DrawOp Op(DrawKind kind, SKRect rect) =>
        new() { Kind = kind, Matrix = matrix, Rect = rect, ClipBounds = clips[^1], SolidClip = solidClips[^1], Owner = owner };

    private SKRect SolidPart(SKRect device, float cornerRadius)
    {
        if (matrix.M12 != 0 || matrix.M21 != 0)
        {
            return SKRect.Empty;
        }

        var solid = Inflated(device, -cornerRadius * MathF.Max(MathF.Abs(matrix.M11), MathF.Abs(matrix.M22)));
        solid.Intersect(solidClips[^1]);
        return solid.Width > 0 && solid.Height > 0 ? solid : SKRect.Empty;
    }

    private void Add(ref DrawOp op, SKRect localBounds)
    {
        var device = Inflated(Device(localBounds), Fringe);
        op.Bounds = device.IntersectsWith(op.ClipBounds) ? SKRect.Intersect(device, op.ClipBounds) : SKRect.Empty;
        list.Add(op);
    }

    private SKRect Device(SKRect local) => Bound(local, matrix);

    public readonly struct Scope(Painter painter, Matrix3x2 previous, bool clipped) : IDisposable
    {
        public void Dispose()
        {
            if (clipped)
            {
                painter.clips.RemoveAt(painter.clips.Count - 1);
                painter.solidClips.RemoveAt(painter.solidClips.Count - 1);
                painter.list.Add(new DrawOp { Kind = DrawKind.Unclip, Owner = painter.owner });
            }

            painter.matrix = previous;
        }
    }
}
