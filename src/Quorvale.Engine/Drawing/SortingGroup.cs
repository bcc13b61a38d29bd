namespace Quorvale.Engine.Drawing;

/// <summary>Sorts everything drawn under its object as one. Groups of equal layer and order are drawn far to near.</summary>
public sealed class SortingGroup : Component
{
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

    protected override void OnAttach() => Object.SortingGroup = this;
}
