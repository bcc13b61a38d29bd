namespace Quorvale.Game.Look;

public static partial class Kit
{
    /// <summary>A time with a clock before it, for cream.</summary>
    public static SceneObject Clock(Label time) => Row(gap: 8, Icon("icons/timer", 44), time);

    /// <summary>A small round sign with a picture, standing on the map over an item.</summary>
    /// <param name="isFirst">Whether the sign stands for what the player works towards next, which a camera keeps clear first.</param>
    public static SceneObject MapSign(string iconKey, Tone tone = Tone.Cream, float size = 58, bool isFirst = false) =>
        WorldCanvas(Bobbing(Layered(Icon(iconKey, size * 0.76f)).Sized(size, size).On(Theme.Round(tone)).With(new MapSign { IsFirst = isFirst })))
            .Object.Named(iconKey);

    /// <summary>How far an element that bobs floats up from its place, in its canvas's pixels, before it sinks back.</summary>
    public const float BobHeight = 7;

    /// <summary>The name of the clip by which an element bobs.</summary>
    public const string BobClip = "Bob";

    /// <summary>Lets an element float gently up and down.</summary>
    public static SceneObject Bobbing(INode element, float height = BobHeight)
    {
        var bob = new AnimationClip(BobClip, 1.6f, Pose, Loops: true);
        return Layered(element).With(new Animator(bob) { DefaultState = bob.Name });

        void Pose(float t) => element.Object.Rect.AnchoredPosition = new Vector2(0, height * MathF.Sin(t * MathF.PI));
    }

    /// <summary>A stream of particles around an item.</summary>
    public static ParticleEmitter Aura(ParticleStyle style, bool playOnEnable = false) =>
        Make(new ParticleEmitter(style) { PlayOnEnable = playOnEnable, SortingLayer = SortLayer.ItemLayer, SortingOrder = 5 })
            .Placed(MapSpace.OnScreen(0, 0.45f));
}
