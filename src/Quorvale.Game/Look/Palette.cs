/*
 * Holds the base colours that plates, text and particles share, and maps a Tone to the three
 * shades of a raised plate. The named colours are built once, while Of makes its tuple on each
 * call and gives any tone without its own arm the grey shades. Theme and Particles read both, so
 * one edit here shows in many styles.
 */
namespace Quorvale.Game.Look;

public static partial class Palette
{
    public static Color Outline { get; } = Color.Hex(0x4a2c2a);

    /// <summary>
    /// Also the body shade of Tone.Cream, so changing it recolours cream plates along with pages
    /// and cards.
    /// </summary>
    public static Color Cream { get; } = Color.Hex(0xfff4dc);

    public static Color Parchment { get; } = Color.Hex(0xf1ddb7);

    public static Color Highlight { get; } = Color.Hex(0xffdf87);

    public static Color Wood { get; } = Color.Hex(0xc9803f);

    public static Color Ink { get; } = Color.Hex(0x7a4a2b);

    public static Color FaintInk { get; } = Color.Hex(0xa67c55);

    public static Color Good { get; } = Color.Hex(0x3d9a2f);

    public static Color Bad { get; } = Color.Hex(0xd93a3a);

    public static Color Gold { get; } = Color.Hex(0xffd54a);

    public static Color Sea { get; } = Color.Hex(0x4bb6d9);

    /// <summary>
    /// Theme fades this to different strengths, from 0.22 for Rail to 0.96 for DeepDimming.
    /// </summary>
    public static Color Night { get; } = Color.Hex(0x2c3e5c);

    /// <summary>
    /// The alpha of 0.25 is part of the colour, so styles use it without fading it.
    /// </summary>
    public static Color Shadow { get; } = Color.Hex(0x1d2a4a, 0.25f);

    /// <summary>The tint of something not yet discovered.</summary>
    public static Color Silhouette { get; } = Color.Hex(0x4a2c2a, 0.45f);

    /// <summary>The light top, the body and the dark lip of a tone.</summary>
    public static (Color Light, Color Body, Color Dark) Of(Tone tone) => tone switch
    {
        Tone.Green => (Color.Hex(0x9be35a), Color.Hex(0x55b83a), Color.Hex(0x3a8a2e)),
        Tone.Blue => (Color.Hex(0x6cc3fb), Color.Hex(0x3a8fe3), Color.Hex(0x2566b3)),
        Tone.Gold => (Color.Hex(0xffe070), Color.Hex(0xf5a925), Color.Hex(0xc47c14)),
        Tone.Red => (Color.Hex(0xff7f72), Color.Hex(0xdf3d3d), Color.Hex(0xa82a30)),
        Tone.Violet => (Color.Hex(0xcf9cfa), Color.Hex(0x955ae6), Color.Hex(0x6a3cb5)),
        Tone.Cream => (Color.Hex(0xfffaec), Cream, Color.Hex(0xe3c795)),
        _ => (Color.Hex(0xcfcad3), Color.Hex(0xa39daa), Color.Hex(0x7c7686)),
    };
}
