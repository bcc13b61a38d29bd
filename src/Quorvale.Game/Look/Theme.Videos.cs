namespace Quorvale.Game.Look;

public static partial class Theme
{
    /// <summary>The picture area of a video.</summary>
    public static PlateStyle Screen => Raised(Tone.Violet) with { Lip = 0, Gloss = default };

    /// <summary>A card whose reward has been taken.</summary>
    public static PlateStyle SpentCard => new(Palette.Of(Tone.Grey).Light, Card.CornerRadius);
}
