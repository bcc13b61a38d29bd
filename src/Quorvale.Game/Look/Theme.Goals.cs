namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The row of a task whose reward waits.</summary>
    public static PlateStyle FinishedWell { get; } = new(Color.Hex(0xcfeea0), 22);

    /// <summary>Laid over something that is done with.</summary>
    public static PlateStyle Veil { get; } = new(Palette.Cream.Faded(0.55f), 22);

    /// <summary>The rim of a chain's special item.</summary>
    public static PlateStyle GoldRim { get; } =
        new(Palette.Highlight.Faded(0), 22) { OutlineWidth = Line, OutlineColor = Palette.Of(Tone.Gold).Body };

    /// <summary>The tile of an item, which lies on a well as often as on a page.</summary>
    public static PlateStyle Tile { get; } = new(Color.Hex(0xf8e9c9), 22) { OutlineWidth = 2, OutlineColor = Palette.Of(Tone.Cream).Dark };
}
