namespace Quorvale.Engine.Ui;

/// <summary>Sizes its element by its active children and gives each of them a place.</summary>
public abstract class LayoutGroup : Component
{
    private readonly List<UiRect> members = [];

    /// <summary>The margin at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    protected List<UiRect> Members => members;

    protected Vector2 InnerCorner => Object.Rect.Corner + Padding;

    protected Vector2 InnerExtent => Object.Rect.Extent - (2 * Padding);

    internal Vector2 Measure()
    {
        members.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true, HasRect: true, Rect.IgnoresLayout: false } child)
            {
                members.Add(child.Rect);
            }
        }

        return MeasureMembers() + (2 * Padding);
    }

    /// <summary>Calls <see cref="UiRect.Place"/> on every member.</summary>
    protected internal abstract void Arrange();

    protected abstract Vector2 MeasureMembers();

    /// <summary>The largest preferred size of any member on each axis.</summary>
    protected Vector2 LargestMember()
    {
        var size = Vector2.Zero;
        foreach (var member in members)
        {
            size = Vector2.Max(size, member.Preferred);
        }

        return size;
    }

    protected override void OnAttach() => _ = Object.Rect;
}
