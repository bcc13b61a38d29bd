namespace Quorvale.Game.Look;

/// <summary>An outlined shape around its element's pivot.</summary>
public sealed class Shape(Outline outline, Color fill) : Graphic
{
    protected override void Draw(Painter painter)
    {
        painter.Fill(outline, fill * Color);
        painter.Stroke(outline, Theme.Line, Palette.Outline.Faded(Color.A));
    }
}
