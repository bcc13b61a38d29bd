namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The faint band behind a column of buttons.</summary>
    public static PlateStyle Rail { get; } = new(Palette.Night.Faded(0.22f), float.MaxValue);

    /// <summary>The shade under a map's top bar: dark enough at the top to read its counters over any ground, gone at its foot.</summary>
    public static PlateStyle TopShade { get; } = new(Palette.Night.Faded(0.6f), Palette.Night.Faded(0), 0);

    /// <summary>A milky disc that sets a bubble's contents off from the map behind it.</summary>
    public static PlateStyle Frosting { get; } = new(Color.White.Faded(0.8f), float.MaxValue);
}
