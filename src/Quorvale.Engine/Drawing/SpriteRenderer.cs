namespace Quorvale.Engine.Drawing;

/// <summary>A picture on the map.</summary>
public class SpriteRenderer : Visual
{
    public Picture? Sprite
    {
        get;
        set
        {
            var before = field;
            SetDrawn(ref field, value);
            ReachChanged();
            if (before != value)
            {
                OnSpriteChanged(before);
            }
        }
    }

    public Material Material
    {
        get;
        set => SetDrawn(ref field, value);
    } = Material.Default;

    /// <summary>How many of the picture's units make one world unit.</summary>
    public float PixelsPerUnit
    {
        get;
        set
        {
            SetDrawn(ref field, value);
            ReachChanged();
        }
    } = 100;

    /// <summary>The point of the picture that lies on the object, as a share of its size from the top left.</summary>
    public Vector2 Pivot
    {
        get;
        set => SetDrawn(ref field, value);
    } = new(0.5f);

    /// <summary>The picture's box around the object, in world units, with y down.</summary>
    public Box Bounds
    {
        get
        {
            var size = (Sprite?.Size ?? Vector2.Zero) / PixelsPerUnit;
            return new Box(-size * Pivot, size);
        }
    }

    /// <summary>Whether the picture shows at a point of its own plane, in world units from the object with y down.</summary>
    public bool Shows(Vector2 point) =>
        Sprite?.DrawableSize is not null && Color.A > 0 && Bounds is var bounds && bounds.Contains(point)
        && Sprite.Covers((point - new Vector2(bounds.X, bounds.Y)) / bounds.Size);

    /// <summary>
    /// Whether a point of its own plane, in world units from the object with y down, lies within the painted part of the
    /// picture's box, on a solid part or a clear one.
    /// </summary>
    public bool Spans(Vector2 point) =>
        Sprite?.DrawableSize is not null && Color.A > 0 && Bounds is var bounds && bounds.Contains(point)
        && Sprite.Painted.Contains((point - new Vector2(bounds.X, bounds.Y)) / bounds.Size);

    // A picture whose file cannot be read is left out of the map, which shows everything else.
    protected internal override float Radius =>
        Sprite?.DrawableSize is not { } size || Color.A <= 0 ? -1 : size.Length() / PixelsPerUnit;

    /// <summary>The picture has just been swapped for another.</summary>
    protected virtual void OnSpriteChanged(Picture? before)
    {
    }

    protected internal override void Draw(Painter painter) => painter.DrawPicture(Sprite!, Bounds, Color, Material);
}
