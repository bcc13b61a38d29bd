namespace Quorvale.Game.Look;

public static partial class Particles
{
    /// <summary>Sized for the interface.</summary>
    public static ParticleStyle Confetti => new(Picture.Get("effects/confetti"))
    {
        Burst = 40,
        Lifetime = 1.6f,
        Size = 38,
        Speed = 900,
        Radius = 60,
        Gravity = 420,
        Spin = 400,
        Colors = [Palette.Gold, Palette.Of(Tone.Red).Light, Palette.Of(Tone.Blue).Light, Palette.Of(Tone.Green).Light, Palette.Of(Tone.Violet).Light],
    };

    /// <summary>Sparkles along a row of the interface.</summary>
    public static ParticleStyle RowGlint => InterfaceSparkles with { Burst = 22, Radius = 90, Speed = 900, Gravity = 0 };
}
