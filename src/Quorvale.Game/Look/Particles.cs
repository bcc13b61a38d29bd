/*
 * Builds the base particle styles that the other effects vary. Each read makes a new style, and a
 * with expression copies it before changing values, so a variant leaves its base as it was. Edits
 * to a base do reach its variants: a new Lifetime on Sparkles also changes PixieDust and
 * InterfaceSparkles, which do not set their own.
 */
namespace Quorvale.Game.Look;

/// <summary>The sprays from which effects are mixed. Unless one says otherwise, it is sized for the map.</summary>
public static partial class Particles
{
    /// <summary>
    /// With Speed 0 the ring stays where it starts, and SizeOverLife alone animates it.
    /// </summary>
    public static ParticleStyle Ring => new(Picture.Get("effects/ring"))
    {
        Burst = 1,
        Lifetime = 0.45f,
        Size = 2,
        Speed = 0,
        SizeOverLife = Curve.EaseOut,
        Colors = [Palette.Cream],
    };

    public static ParticleStyle Puffs => new(Picture.Get("effects/puff"))
    {
        Burst = 7,
        Lifetime = 0.55f,
        Size = 0.5f,
        Speed = 2.8f,
        Radius = 0.15f,
        Spin = 90,
    };

    public static ParticleStyle Sparkles => new(Picture.Get("effects/sparkle"))
    {
        Burst = 10,
        Lifetime = 0.85f,
        Size = 0.38f,
        Speed = 2.8f,
        Gravity = 0.9f,
        Spin = 180,
        Colors = [Color.White, Palette.Gold, Palette.Highlight],
    };

    public static ParticleStyle PixieDust => Sparkles with
    {
        Burst = 16,
        Size = 0.28f,
        Colors = [Palette.Of(Tone.Violet).Light, Palette.Of(Tone.Blue).Light],
    };

    /// <summary>
    /// Sets only the colours; the motion comes from Thrown and is shared with Chips.
    /// </summary>
    public static ParticleStyle Leaves => Thrown("effects/leaf") with
    {
        Colors = [Palette.Of(Tone.Green).Light, Palette.Of(Tone.Green).Body],
    };

    public static ParticleStyle Chips => Thrown("effects/chip") with { Colors = [Palette.Wood, Palette.Parchment] };

    public static ParticleStyle Hearts => new(Picture.Get("icons/heart"))
    {
        Burst = 5,
        Lifetime = 1.3f,
        Size = 0.4f,
        Speed = 2,
        Spread = 35,
        Radius = 0.2f,
    };

    /// <summary>Sparkles sized for the interface.</summary>
    public static ParticleStyle InterfaceSparkles => Sparkles with { Burst = 14, Size = 48, Speed = 520, Radius = 50, Gravity = 120 };

    /// <summary>
    /// Common motion for debris, with Gravity well above that of Sparkles. Colors is left unset for
    /// the caller to add.
    /// </summary>
    private static ParticleStyle Thrown(string pictureKey) =>
        new(Picture.Get(pictureKey)) { Burst = 8, Lifetime = 0.9f, Size = 0.3f, Speed = 3.6f, Spread = 55, Gravity = 3.4f, Spin = 320 };
}
