using Quorvale.Engine.Physics;

namespace Quorvale.Game.Shop;

/// <summary>What pixies and balloons share: a body that bobs, a box to pick it by, and an end at the world's edge.</summary>
public abstract class Flyer : Component, IFloater
{
    private static readonly Curve animationCurve = Curve.Through((0, 0), (0.5f, 1), (1, 0));

    protected SceneObject upDownAnimationTransform { get; } = new("Body");

    public bool CanMove { get; set; } = true;

    public abstract void OnPointerDown();

    public abstract void SyncPosition(Vector3 point);

    public abstract void OnPointerUp();

    public abstract void OnClick();

    /// <summary>A picture whose middle lies on its object, so that a flyer is held by its middle.</summary>
    protected static SpriteRenderer Centred(string? pictureKey, int order = 0) =>
        MapSprite(pictureKey is null ? null : Picture.Get(pictureKey), order: order).Configure(sprite => sprite.Pivot = new Vector2(0.5f));

    protected void BuildBody(BoxCollider box, params IEnumerable<INode> parts)
    {
        Object.Containing(upDownAnimationTransform.Containing(parts)).With(new SortingGroup { Layer = SortLayer.PickItem }, box);
        box.TriggerEntered.Add(OnTriggerEnter);
    }

    /// <summary>Bobs for good, resting while the flyer is held.</summary>
    /// <param name="minMaxHeight">The range from which the height of the bob is drawn.</param>
    protected IEnumerator<Wait> Bob(Vector2 minMaxHeight, float cycleSeconds)
    {
        var amplitude = Chance.Range(minMaxHeight.X, minMaxHeight.Y);
        for (var phase = 0f; ; phase = (phase + (CanMove ? Time.Delta / cycleSeconds : 0)) % 1)
        {
            upDownAnimationTransform.LocalPosition = Vector3.UnitY * animationCurve.Evaluate(phase) * amplitude;
            yield return Wait.NextFrame;
        }
    }

    protected virtual void OnWorldEnd() => Object.Destroy();

    private void OnTriggerEnter(BoxCollider trigger)
    {
        if (trigger.Object.Name == WorldEnd.Name)
        {
            OnWorldEnd();
        }
    }
}
