namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The picture area of a video.</summary>
    public static PlateStyle Screen => Raised(Tone.Violet) with { Lip = 0, Gloss = default };
}
