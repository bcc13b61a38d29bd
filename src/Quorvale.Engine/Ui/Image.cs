namespace Quorvale.Engine.Ui;

/// <summary>A picture in its own proportions, as large as its rectangle allows. Without a picture it draws nothing.</summary>
public sealed class Image : Graphic
{
    public Picture? Sprite { get; set; }

    public Material Material { get; set; } = Material.Default;

    /// <summary>Cover the whole rectangle instead of fitting inside it.</summary>
    public bool Covers { get; set; }

    /// <summary>The share of the picture that shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Color.A <= 0 || Rect.Extent.X * Rect.Extent.Y <= 0)
        {
            return;
        }

        var box = Covers ? Rect.Bounds.Cover(Sprite.Size) : Rect.Bounds.Fit(Sprite.Size);
        if (FillAmount >= 1)
        {
            painter.DrawPicture(Sprite, box, Color, Material);
            return;
        }

        using var _ = painter.Clip(box with { Width = box.Width * Maths.Clamp01(FillAmount) });
        painter.DrawPicture(Sprite, box, Color, Material);
    }
}
