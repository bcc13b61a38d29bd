namespace Quorvale.Engine.Ui;

/// <summary>
/// The rectangle of an interface element, in canvas pixels with y up. Anchors are shares of the parent's rectangle;
/// where they lie apart, the element stretches between them.
/// </summary>
public sealed class UiRect
{
    private readonly SceneObject owner;
    private Vector2 origin;
    private Vector2 anchoredPosition;

    internal UiRect(SceneObject owner) => (this.owner, anchoredPosition) = (owner, owner.LocalPosition.XY());

    public SceneObject Object => owner;

    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    public Vector2 Pivot
    {
        get;
        set => SetShaping(ref field, value);
    } = new(0.5f);

    /// <summary>The pivot's offset from its anchors or, in a layout group, from the place that the group gives it.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            owner.Place(new Vector3(origin + value, owner.LocalPosition.Z));
        }
    }

    /// <summary>The size asked for; 0 on an axis fits the content. On a stretched axis it is added to the span of the anchors.</summary>
    public Vector2 Size
    {
        get;
        set => SetShaping(ref field, value);
    }

    /// <summary>The size given by the last layout.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>In a row or column, this element's share of the space left over.</summary>
    public float Grow { get; set; }

    /// <summary>Lie over a layout group, placed by the anchors, instead of taking a place in it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The rectangle around the pivot as a <see cref="Painter"/> sees it, with y down.</summary>
    public Box Bounds => new(-Extent * new Vector2(Pivot.X, 1 - Pivot.Y), Extent);

    /// <summary>The world position of the middle of the rectangle.</summary>
    public Vector3 Center => owner.ToWorld(((new Vector2(0.5f) - Pivot) * Extent).WithZ());

    /// <summary>The size that the element wants, as last measured.</summary>
    public Vector2 Preferred { get; private set; }

    /// <summary>The bottom left corner in the element's own space.</summary>
    public Vector2 Corner => -Extent * Pivot;

    internal Vector2 Stretch => AnchorMax - AnchorMin;

    /// <summary>
    /// Lays out the element's whole tree now, active or not, for code that needs positions before the frame's own layout.
    /// </summary>
    public void LayOutNow()
    {
        var root = owner;
        while (root.Parent is { HasRect: true } parent)
        {
            root = parent;
        }

        root.Get<Canvas>()?.FitToScreen();
        root.Rect.LayOutAsRoot(owner);
    }

    /// <summary>Gives the element a place in its parent's space. For layout groups.</summary>
    public void Place(Vector2 bottomLeft, Vector2 extent) => PlacePivot(bottomLeft + (extent * Pivot), extent);

    internal void FollowLocalPosition(Vector2 localPosition) => anchoredPosition = localPosition - origin;

    internal void LayOutAsRoot(SceneObject? wanted = null)
    {
        Measure(wanted);
        if (Preferred != Extent)
        {
            Extent = Preferred;
            owner.NoteChange();
        }

        ArrangeChildren(wanted);
    }

    private static bool TakesPart(SceneObject child, SceneObject? wanted) =>
        child.HasRect && (child.IsActiveSelf || (wanted?.IsWithin(child) ?? false));

    private void Measure(SceneObject? wanted)
    {
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (TakesPart(owner.Children[i], wanted))
            {
                owner.Children[i].Rect.Measure(wanted);
            }
        }

        var content = owner.Get<LayoutGroup>()?.Measure() ?? owner.Get<Graphic>()?.ContentSize ?? Vector2.Zero;
        Preferred = new Vector2(Size.X > 0 && Stretch.X == 0 ? Size.X : content.X, Size.Y > 0 && Stretch.Y == 0 ? Size.Y : content.Y);
    }

    private void ArrangeChildren(SceneObject? wanted)
    {
        var group = owner.Get<LayoutGroup>();
        group?.Arrange();
        for (var i = 0; i < owner.Children.Count; i++)
        {
            if (!TakesPart(owner.Children[i], wanted))
            {
                continue;
            }

            var child = owner.Children[i].Rect;
            if (group is null || child.IgnoresLayout)
            {
                child.PlaceByAnchors(Corner, Extent);
            }

            child.ArrangeChildren(wanted);
        }
    }

    internal void PlaceByAnchors(Vector2 corner, Vector2 space)
    {
        var stretched = (space * Stretch) + Size;
        var extent = new Vector2(Stretch.X > 0 ? stretched.X : Preferred.X, Stretch.Y > 0 ? stretched.Y : Preferred.Y);
        PlacePivot(corner + (space * (AnchorMin + (Stretch * Pivot))), extent);
    }

    private void PlacePivot(Vector2 pivot, Vector2 extent)
    {
        origin = pivot;
        if (Vector2.Max(extent, Vector2.Zero) is var fitted && fitted != Extent)
        {
            Extent = fitted;
            owner.NoteChange();
        }

        AnchoredPosition = anchoredPosition;
    }

    private void SetShaping<T>(ref T field, T value) => Repaint.Set(ref field, value, owner);
}
