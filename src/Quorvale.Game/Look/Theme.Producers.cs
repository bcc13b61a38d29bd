namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The dark groove in which the segments of a step bar lie.</summary>
    public static PlateStyle SegmentTrack => Track with { OutlineWidth = 3, OutlineColor = Palette.Outline };

    public static PlateStyle Segment => BarFill(Tone.Green);
}
