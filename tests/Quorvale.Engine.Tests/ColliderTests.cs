/*
 * Casts one ray straight down at boxes that all stand at the origin, so that only the order in
 * which they were made can decide which is hit. Each round destroys or adds boxes, runs a frame
 * and casts again. The frame has to come before the cast, because Destroy takes effect only at the
 * end of a frame.
 */
using Quorvale.Engine.Physics;

namespace Quorvale.Engine.Tests;

public sealed class ColliderTests : EngineTest
{
    private static readonly Ray Down = new(new Vector3(0, 10, 0), -Vector3.UnitY);

    [Fact]
    public void Of_boxes_that_a_ray_meets_at_once_the_first_made_is_hit_while_many_come_and_go()
    {
        var layer = LayerMask.Layer(3);
        var boxes = Enumerable.Range(0, 300).Select(_ => SceneObject.For(new BoxCollider(layer)).Object).ToList();
        Root.Containing(boxes);
        Step();
        Assert.Equal(boxes[0], HitBy(layer));

        // Most of them go at once, as a board's do when the map closes; the rest keep their order.
        boxes.Take(250).ToList().ForEach(box => box.Destroy());
        Step();
        Assert.Equal(boxes[250], HitBy(layer));

        var late = SceneObject.For(new BoxCollider(layer)).Object;
        Root.AddChild(late);
        // The late box joins before the last 50 go, so the layer is not empty in between.
        boxes.Skip(250).ToList().ForEach(box => box.Destroy());
        Step();
        Assert.Equal(late, HitBy(layer));
        late.Destroy();
        Step();
        Assert.False(Colliders.Raycast(Down, layer, out _));
    }

    private static SceneObject HitBy(LayerMask layer) =>
        Colliders.Raycast(Down, layer, out var hit) ? hit.Object : throw new InvalidOperationException("Nothing was hit.");
}
