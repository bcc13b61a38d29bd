namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>Sized for the interface.</summary>
    public static ParticleStyle Confetti => new(Picture.Get("effects/confetti"))
    {
        Burst = 40,
        Lifetime = 1.4f,
        Size = 38,
        Speed = 750,
        Radius = 40,
        Gravity = 480,
        Spin = 400,
        Colors = [Palette.Gold, Palette.Of(Tone.Red).Light, Palette.Of(Tone.Blue).Light, Palette.Of(Tone.Green).Light],
    };

    /// <summary>Sparkles along a row of the interface.</summary>
    public static ParticleStyle RowGlint => InterfaceSparkles with { Burst = 22, Radius = 90, Speed = 900, Gravity = 0 };
}
