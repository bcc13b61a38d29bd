using SkiaSharp;

namespace Quorvale.Engine.Drawing;

/// <summary>An upright rectangle, given by its smallest corner and its size.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public Box(Vector2 corner, Vector2 size)
        : this(corner.X, corner.Y, size.X, size.Y)
    {
    }

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + (Width / 2), Y + (Height / 2));

    public static Box Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    public bool Contains(Box other) => Contains(new Vector2(other.X, other.Y)) && Contains(new Vector2(other.X, other.Y) + other.Size);

    public bool Overlaps(Box other) => X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Box Inset(float by) => new(X + by, Y + by, Width - (2 * by), Height - (2 * by));

    public Box Shifted(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>The largest box of a shape that fits in the middle of this one.</summary>
    public Box Fit(Vector2 shape) => Around(Center, shape * MathF.Min(Width / shape.X, Height / shape.Y));

    /// <summary>The smallest box of a shape that covers this one.</summary>
    public Box Cover(Vector2 shape) => Around(Center, shape * MathF.Max(Width / shape.X, Height / shape.Y));

    internal SKRect ToSkia() => SKRect.Create(X, Y, Width, Height);
}
