namespace Quorvale.Game.Look;

/// <summary>An outlined shape around its element's pivot.</summary>
public sealed class Shape(Outline outline, Color fill) : Graphic
{
    /// <summary>
    /// The box the shape fills about its element's place, in the element's units, y down. It is drawn from that place,
    /// whatever the element's own rectangle.
    /// </summary>
    public Box Bounds => outline.Bounds;

    protected override void Draw(Painter painter)
    {
        painter.Fill(outline, fill * Color);
        painter.Stroke(outline, Theme.Line, Palette.Outline.Faded(Color.A));
    }
}
