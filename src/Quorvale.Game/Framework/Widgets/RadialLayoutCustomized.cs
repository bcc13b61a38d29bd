namespace Quorvale.Game.Framework;

/// <summary>
/// Places the active children on an arc, each with its x axis pointing at the centre. Angles are degrees, counter-clockwise.
/// </summary>
public sealed class RadialLayoutCustomized : LayoutGroup
{
    public float fDistance { get; init; }

    public float MinAngle { get; init; }

    public float MaxAngle { get; init; }

    public float StartAngle { get; init; }

    public Vector2 childAnchor { get; init; } = new(0.5f);

    protected override void Arrange()
    {
        var step = (MaxAngle - MinAngle) / Math.Max(1, Members.Count - 1);
        for (var i = 0; i < Members.Count; i++)
        {
            var (child, angle) = (Members[i], StartAngle + (step * i));
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            child.Pivot = child.AnchorMin = child.AnchorMax = childAnchor;
            child.Place((new Vector2(cos, sin) * fDistance) - (child.Preferred * childAnchor), child.Preferred);
            child.Object.Angle = angle - 180;
        }
    }

    protected override Vector2 MeasureMembers() => new(2 * fDistance);
}
