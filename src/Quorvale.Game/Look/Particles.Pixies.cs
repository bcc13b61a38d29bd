namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>The dust that falls from a flying pixie.</summary>
    public static ParticleStyle PixieTrail =>
        Sparkles with { Burst = 0, Rate = 7, Lifetime = 1, Size = 0.24f, Speed = 0.35f, Radius = 0.15f, Gravity = 0.5f };
}
