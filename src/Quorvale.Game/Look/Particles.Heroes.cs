namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>What rises from a dish in the interface as it goes on the stove.</summary>
    public static ParticleStyle Steam => Puffs with { Burst = 12, Lifetime = 1.2f, Size = 80, Speed = 240, Radius = 50, Spread = 30 };
}
