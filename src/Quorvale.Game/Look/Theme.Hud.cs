namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The faint band behind a column of buttons.</summary>
    public static PlateStyle Rail { get; } = new(Palette.Night.Faded(0.22f), float.MaxValue);
}
