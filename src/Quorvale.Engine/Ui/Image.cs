namespace Quorvale.Engine.Ui;

/// <summary>A picture in its own proportions, as large as its rectangle allows. Without a picture it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Picture? Sprite
    {
        get;
        set => SetDrawn(ref field, value);
    }

    public Material Material
    {
        get;
        set => SetDrawn(ref field, value);
    } = Material.Default;

    /// <summary>Cover the whole rectangle instead of fitting inside it.</summary>
    public bool Covers
    {
        get;
        set => SetDrawn(ref field, value);
    }

    /// <summary>How much a picture with empty margins may be enlarged, so that what is painted fills the rectangle.</summary>
    public float MaxZoom
    {
        get;
        set => SetDrawn(ref field, value);
    } = 1;

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float FillAmount
    {
        get;
        set => SetDrawn(ref field, value);
    } = 1;

    /// <summary>The part of the rectangle that the picture's painted part covers, without its empty margins.</summary>
    public override Box? PaintedBox
    {
        get
        {
            if (Sprite?.DrawableSize is null || base.PaintedBox is null)
            {
                return null;
            }

            var (box, painted) = (Covers ? Rect.Bounds.Cover(Sprite.Size) : Fit(Sprite), Sprite.Painted);
            return new Box(box.X + (painted.X * box.Width), box.Y + (painted.Y * box.Height), painted.Width * box.Width, painted.Height * box.Height);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        // A picture whose file cannot be read leaves its rectangle empty, as on the map.
        if (Sprite?.DrawableSize is null || Color.A <= 0 || Rect.Extent.X * Rect.Extent.Y <= 0)
        {
            return;
        }

        var box = Covers ? Rect.Bounds.Cover(Sprite.Size) : Fit(Sprite);
        if (FillAmount >= 1)
        {
            painter.DrawPicture(Sprite, box, Color, Material);
            return;
        }

        using var _ = painter.Clip(box with { Width = box.Width * Maths.Clamp01(FillAmount) });
        painter.DrawPicture(Sprite, box, Color, Material);
    }

    private Box Fit(Picture picture)
    {
        var whole = Rect.Bounds.Fit(picture.Size);
        if (MaxZoom <= 1)
        {
            return whole;
        }

        var room = Rect.Extent / (picture.Painted.Size * whole.Size);
        var size = whole.Size * Math.Clamp(MathF.Min(room.X, room.Y), 1, MaxZoom);
        return new Box(whole.Center - (picture.Painted.Center * size), size);
    }
}
