namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The selected one of a list of cards.</summary>
    public static PlateStyle ChosenCard { get; } = new(Palette.Highlight, 26)
    {
        OutlineWidth = Line,
        OutlineColor = Palette.Outline,
        ShadowDrop = 6,
        ShadowColor = Palette.Shadow,
    };
}
