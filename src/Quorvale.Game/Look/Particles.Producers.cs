namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>A slow glitter around something that is ripe or finished.</summary>
    public static ParticleStyle Glitter =>
        Sparkles with { Burst = 0, Rate = 2.5f, Lifetime = 1.1f, Size = 0.28f, Speed = 0.3f, Radius = 0.5f, Gravity = 0 };

    /// <summary>Small leaves that drift up from a growing crop.</summary>
    public static ParticleStyle Sprouting =>
        Leaves with { Burst = 0, Rate = 1.2f, Lifetime = 1.6f, Size = 0.18f, Speed = 0.7f, Radius = 0.35f, Gravity = 0, Spin = 70 };
}
