namespace Quorvale.Engine.Drawing;

/// <summary>Sorts everything drawn under its object as one. Groups of equal layer and order are drawn far to near.</summary>
public sealed class SortingGroup : Component
{
    private static readonly HashSet<SortingGroup> Moved = [];

    static SortingGroup() => Statics.ResetOnBoot(Moved.Clear);

    public string Layer
    {
        get;
        set => Repaint.Set(ref field, value);
    } = SortingLayers.Default;

    public int Order
    {
        get;
        set => Repaint.Set(ref field, value);
    }

    /// <summary>Hands over the groups whose objects have moved since the last call, for code that orders groups by where they stand.</summary>
    public static void TakeMoved(ICollection<SortingGroup> into)
    {
        foreach (var group in Moved)
        {
            into.Add(group);
        }

        Moved.Clear();
    }

    internal void NoteMoved() => Moved.Add(this);

    protected override void OnAttach() => Object.SortingGroup = this;
}
