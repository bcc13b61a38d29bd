namespace Quorvale.Engine.Ui;

/// <summary>Members on top of each other, each placed by its anchors, in a rectangle as large as the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected internal override void Arrange()
    {
        foreach (var member in Members)
        {
            member.PlaceByAnchors(InnerCorner, InnerExtent);
        }
    }

    protected override Vector2 MeasureMembers() => LargestMember();
}
