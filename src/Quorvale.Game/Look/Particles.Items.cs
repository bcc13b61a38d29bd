/*
 * Varies the shared Sparkles and Ring for items, changing only the values named here.
 */
namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>What a flying item leaves behind.</summary>
    public static ParticleStyle ItemTrail =>
        Sparkles with { Burst = 1, Rate = 36, Lifetime = 0.45f, Size = 0.3f, Speed = 0.4f, Radius = 0.14f, Gravity = 0 };

    /// <summary>
    /// Keeps the single, motionless cream ring and its growth curve, but smaller and shorter than
    /// Ring.
    /// </summary>
    public static ParticleStyle LandingRing => Ring with { Size = 1.3f, Lifetime = 0.35f };
}
