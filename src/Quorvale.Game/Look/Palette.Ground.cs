/*
 * Tints for sea, waves and clouds, each built once and then shared by its readers. Wave and Mist
 * are white at reduced alpha, so they lighten what lies beneath.
 */
namespace Quorvale.Game.Look;

public static partial class Palette
{
    public static Color FarSea { get; } = Color.Hex(0x5bc6df);

    public static Color NearSea { get; } = Color.Hex(0x3ba0d0);

    public static Color Shoal { get; } = Color.Hex(0x68cde1);

    public static Color Shallows { get; } = Color.Hex(0x8fe0e4);

    public static Color Wave { get; } = Color.White.Faded(0.45f);

    /// <summary>The tint of clouds that can be seen through.</summary>
    public static Color Mist { get; } = Color.White.Faded(0.24f);

    public static Color DesertCloud { get; } = Color.Hex(0xfff1da);

    public static Color BambooCloud { get; } = Color.Hex(0xffebf3);

    public static Color CoastCloud { get; } = Color.Hex(0xe2f5ff);

    /// <summary>
    /// CloverTrail mixes this with white, so a change here recolours that trail too.
    /// </summary>
    public static Color Clover { get; } = Color.Hex(0xb6f57a);
}
