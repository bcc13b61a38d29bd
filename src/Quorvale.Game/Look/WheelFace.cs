/*
 * Paints from the outside in, each smaller disc leaving a ring of the one before, then the sectors
 * and last their borders.
 */
namespace Quorvale.Game.Look;

/// <summary>The sectors of a prize wheel. Sector 0 lies at the top and the others follow counter-clockwise.</summary>
public sealed class WheelFace(int sectors, Tone tone, bool marksFirst) : Graphic
{
    private const float Rim = 34;

    protected override void Draw(Painter painter)
    {
        var disc = Rect.Bounds;
        var sweep = 360f / sectors;
        painter.FillEllipse(disc, Palette.Outline);
        painter.FillEllipse(disc.Inset(5), Palette.Wood);
        painter.FillEllipse(disc.Inset(Rim - Theme.Line), Palette.Outline);
        for (var i = 0; i < sectors; i++)
        {
            var color = i == 0 && marksFirst ? Palette.Gold : i % 2 == 0 ? Palette.Of(tone).Light : Palette.Cream;
            // Half a sweep centres sector 0 on the top, at -90: of 8 sectors, it starts at -112.5
            // and sector 1 at -157.5.
            painter.FillSector(disc.Inset(Rim), -90 - (sweep * (i + 0.5f)), sweep, color);
        }

        // A pass of its own, as a sector filled later would cover part of a border.
        for (var i = 0; i < sectors; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(sweep * (i + 0.5f)));
            painter.DrawLine(disc.Center, disc.Center - (new Vector2(sin, cos) * ((disc.Width / 2) - Rim)), Theme.Line, Palette.Outline);
        }
    }
}
