/*
 * Castle effects derived from the shared styles, so values not overridden here follow their bases.
 */
namespace Quorvale.Game.Look;

public static partial class Particles
{
    public static ParticleStyle CastleGlitter => Glitter with { Rate = 6, Size = 0.34f, Radius = 1.1f };

    public static ParticleStyle CastleSparks => Sparkles with { Burst = 26, Speed = 4.2f, Radius = 0.6f };

    public static ParticleStyle CastleWork => Chips with { Burst = 6, Rate = 16, Radius = 0.8f };

    /// <summary>
    /// Burst = 0 cancels the 7 that Puffs would throw at once, leaving Rate to feed the smoke.
    /// </summary>
    public static ParticleStyle CastleSmoke =>
        Puffs with { Burst = 0, Rate = 3.5f, Lifetime = 2, Speed = 0.9f, Spread = 20, Radius = 0.85f, Spin = 30 };

    /// <summary>A few leaves on the wind around a wonder.</summary>
    public static ParticleStyle CastlePetals => Sprouting with { Rate = 0.8f, Lifetime = 2.4f, Radius = 1 };
}
