/*
 * Builds the two bubbles that the view's other methods play. Build makes one destination in the
 * bottom left corner and hands it to both calls of BubbleAt, so both flights end at the same
 * point. BubbleAt pairs a resting bubble, hidden until it is played, with a mover that flies
 * separate copies of it.
 */
namespace Quorvale.Game.Framework;

public sealed partial class BubbleFxView
{
    private static readonly Vector2[] SlotPlaces = [new(0, 42), new(-48, -30), new(48, -30)];

    protected override SceneObject Build()
    {
        var travelButtonPos = Spacer().At(Anchor.BottomLeft, 80, 80);
        mainGameBubble = BubbleAt(x: -150, travelButtonPos);
        metaGameBubble = BubbleAt(x: 150, travelButtonPos);
        return Overlay(travelButtonPos, mainGameBubble.bubbleAnimation, metaGameBubble.bubbleAnimation);
    }

    private static BubbleFXViewAnimationConfig BubbleAt(float x, SceneObject destination)
    {
        Image[] slots = [.. SlotPlaces.Select(_ => Icon(108))];
        var bubble = BubbleOf(slots).At(Anchor.Center, x, 60).Inactive()
            .With(new ScaleWithCurve { isPlayOnEnable = true, time = 0.35f, scaleCurveX = Curve.Spring, scaleCurveY = Curve.Spring });
        var mover = new ObjectMoveAnimation
        {
            objectToAnimate = new Template<SceneObject>(() => BubbleOf(slots.Select(slot => Icon(slot.Sprite, 108)))),
            startPoss = Spacer().At(Anchor.Center, x, 60),
            midPos = Spacer().At(Anchor.Center, x - 500, 260),
            endPos = destination,
            endSize = new Vector3(0.3f),
            time = 0.9f,
        };
        var sparkles = mover.startPoss.Add(new ParticleEmitter(Particles.InterfaceSparkles));
        Overlay(bubble, mover.startPoss, mover.midPos).Add(mover);
        return new BubbleFXViewAnimationConfig(mover, bubble, sparkles, slots);
    }

    private static SceneObject BubbleOf(IEnumerable<Image> slots) =>
        Layered(Spacer(246, 246).On(Theme.Frosting))
            .Containing(slots.Zip(SlotPlaces, (slot, place) => slot.At(Anchor.Center, place.X, place.Y)))
            .Containing(Icon("world/bubble", 270));
}
