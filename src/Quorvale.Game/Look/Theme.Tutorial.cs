namespace Quorvale.Game.Look;

public static partial class Theme
{
    public static PlateStyle Spotlight { get; } = new(Color.Clear, 34) { OutlineWidth = 7, OutlineColor = Palette.Gold };

    public static Curve Pulse { get; } = Curve.Through((0, 1), (0.5f, 1.05f), (1, 1));

    /// <summary>The tint of a character who is only listening.</summary>
    public static Color Listening { get; } = Color.Hex(0x9a9ab0);
}
