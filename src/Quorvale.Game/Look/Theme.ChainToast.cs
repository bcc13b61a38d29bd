namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The golden rim around a special level of a chain.</summary>
    public static PlateStyle ChainFrame { get; } = new(Color.Clear, 22) { OutlineWidth = Line, OutlineColor = Palette.Of(Tone.Gold).Body };
}
