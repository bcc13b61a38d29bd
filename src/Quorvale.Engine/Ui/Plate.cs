namespace Quorvale.Engine.Ui;

/// <summary>The look of a rounded plate. Lengths are canvas pixels.</summary>
public sealed record PlateStyle(Color Top, Color Bottom, float CornerRadius)
{
    public PlateStyle(Color fill, float cornerRadius)
        : this(fill, fill, cornerRadius)
    {
    }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The height of a darker edge along the bottom.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The colour of a streak of light along the top.</summary>
    public Color Gloss { get; init; }

    public float ShadowDrop { get; init; }

    public Color ShadowColor { get; init; }
}

/// <summary>A rounded plate: the body of every panel, button and bar. Without a style it is only something to hit.</summary>
public sealed class Plate : Graphic
{
    public PlateStyle? Style
    {
        get;
        set => SetDrawn(ref field, value);
    }

    public override Box? PaintedBox => Style is null ? null : base.PaintedBox;

    protected internal override void Draw(Painter painter)
    {
        var box = Rect.Bounds;
        if (Style is not { } style || Color.A <= 0 || box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        var radius = style.CornerRadius;
        if (style.ShadowDrop > 0)
        {
            painter.FillBox(box.Shifted(style.ShadowDrop / 3, style.ShadowDrop), radius, style.ShadowColor.Faded(Color.A));
        }

        if (style.Lip > 0)
        {
            painter.FillBox(box, radius, style.LipColor * Color);
        }

        painter.FillBox(box with { Height = box.Height - style.Lip }, radius, style.Top * Color, style.Bottom * Color);
        if (style.Gloss.A > 0)
        {
            var margin = MathF.Min(radius, box.Height / 2) * 0.7f;
            var height = MathF.Min(box.Height * 0.16f, 14);
            var streak =
                new Box(box.X + margin, box.Y + style.OutlineWidth + (height * 0.35f), MathF.Max(0, box.Width - (2 * margin)), height);
            painter.FillBox(streak, height, style.Gloss.Faded(Color.A));
        }

        if (style.OutlineWidth > 0)
        {
            painter.StrokeBox(box, radius, style.OutlineWidth, style.OutlineColor.Faded(Color.A));
        }
    }
}
