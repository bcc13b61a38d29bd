/*
 * Glitter and trail for clovers, where the trail copies the glitter and overrides five values, so
 * it keeps the picture, Size and Speed.
 */
namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>Invites a tap on a clover.</summary>
    public static ParticleStyle CloverGlitter => new(Picture.Get("effects/sparkle"))
    {
        Rate = 2.5f,
        Lifetime = 1.2f,
        Size = 0.28f,
        Speed = 0.45f,
        Spread = 15,
        Radius = 0.38f,
        Colors = [Color.White, Palette.Gold],
    };

    /// <summary>
    /// Rate times Lifetime is about 20 here against 3 for the glitter, which makes the trail much
    /// denser.
    /// </summary>
    public static ParticleStyle CloverTrail => CloverGlitter with
    {
        Rate = 45,
        Lifetime = 0.45f,
        Spread = 180,
        Radius = 0.08f,
        Colors = [Color.White, Palette.Clover],
    };
}
