namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A burst of confetti in the interface, thrown by <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Confetti() => Make(new ParticleEmitter(Particles.Confetti)).Sized(0);
}
