namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A burst of confetti in the interface, thrown by <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter Confetti() => Make(new ParticleEmitter(new ParticleStyle(Picture.Get("effects/confetti"))
    {
        Burst = 40,
        Lifetime = 1.3f,
        Size = 40,
        Speed = 700,
        Gravity = 500,
        Spin = 400,
        Colors = [Palette.Gold, Palette.Of(Tone.Red).Light, Palette.Of(Tone.Blue).Light, Palette.Of(Tone.Green).Light],
    })).Sized(0);
}
