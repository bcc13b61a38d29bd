namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A large picture before turning rays, with a note such as a count at its foot.</summary>
    public static SceneObject Prize(Image picture, INode? note = null) =>
        Layered(Rays(picture.Rect.Size.X * 1.45f), picture, note?.Pinned(Anchor.BottomRight, -16, 34)).Padded(12, 12);

    /// <summary>
    /// How many of a prize a goal asks for, as "x5", for a prize's foot: on a pill of its own, as the picture's strokes run on
    /// under it.
    /// </summary>
    public static SceneObject PrizeCount(Label count) => Pill(Tone.Blue, count);

    /// <summary>What a goal pays, under a small heading.</summary>
    public static SceneObject RewardWell(Label amounts) => Well(Caption("Goal Rewards", TextSize.Small), amounts).Sized(560);

    /// <summary>Particles in the interface that play whenever they are switched on. They take no room.</summary>
    public static ParticleEmitter Spray(ParticleStyle style) =>
        Make(new ParticleEmitter(style) { PlayOnEnable = true }).Pinned(Anchor.Center);

    /// <summary>A plate over the whole of its parent, taking no room there.</summary>
    public static SceneObject Cover(PlateStyle style) => Overlay().On(style).Pinned(Anchor.Center).Fill();
}
