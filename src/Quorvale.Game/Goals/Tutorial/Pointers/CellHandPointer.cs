namespace Quorvale.Game.Goals;

/// <summary>A hand between two points of the map.</summary>
[JsonKind("hand")]
public sealed class CellHandPointer : HandThing
{
    public Vector3 startPoition;
    public Vector3 endPoition;
    public Picture? sprite;

    protected override Vector3 Start => startPoition;

    protected override Vector3 End => endPoition;

    public override void Active() => ShowWorldHand(sprite);
}
