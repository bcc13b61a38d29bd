using Quorvale.Engine.Text;

namespace Quorvale.Game.Look;

/// <summary>Sizes and places elements inside the expression that builds them. Lengths are canvas pixels, with y up.</summary>
public static class Placement
{
    /// <summary>Asks for a size; 0 on an axis fits the content.</summary>
    public static T Sized<T>(this T node, float width, float height = 0)
        where T : INode => node.Configure(_ => node.Object.Rect.Size = new Vector2(width, height));

    /// <summary>
    /// Puts the element's own corner or edge on its parent's, plus an offset. In a row or column only the cross axis counts.
    /// </summary>
    public static T At<T>(this T node, Anchor anchor, float x = 0, float y = 0)
        where T : INode
    {
        var rect = node.Object.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
        rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Pins the element's middle to a corner or edge of its parent, like a badge, without taking any room there.</summary>
    public static T Pinned<T>(this T node, Anchor anchor, float x = 0, float y = 0)
        where T : INode
    {
        var rect = node.At(anchor, x, y).Object.Rect;
        (rect.Pivot, rect.IgnoresLayout) = (new Vector2(0.5f), true);
        return node;
    }

    /// <summary>Stretches over the parent or, in a row or column, across it.</summary>
    public static T Fill<T>(this T node, float inset = 0)
        where T : INode
    {
        var rect = node.Object.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, new Vector2(-2 * inset));
        return node;
    }

    /// <summary>Takes the space left over in a row or column.</summary>
    public static T Growing<T>(this T node, float share = 1)
        where T : INode => node.Configure(_ => node.Object.Rect.Grow = share);

    public static T Padded<T>(this T node, float sides, float topAndBottom)
        where T : INode => node.Configure(_ => node.Object.Get<LayoutGroup>()!.Padding = new Vector2(sides, topAndBottom));

    /// <summary>Gathers a row's or column's members at its start (0), middle (0.5) or end (1).</summary>
    public static T Justified<T>(this T node, float where)
        where T : INode => node.Configure(_ => node.Object.Get<LinearLayout>()!.Justify = where);

    /// <summary>Draws a plate behind a container.</summary>
    public static SceneObject On(this SceneObject container, PlateStyle style) => container.With(new Plate { Style = style });

    /// <summary>Makes an element stop the pointer, so that a press on it does not reach the board.</summary>
    public static T Solid<T>(this T node)
        where T : INode
    {
        (node.Object.Get<Graphic>() ?? node.Object.Add(new Plate())).IsRayTarget = true;
        return node.With(new ScrollRectEventHelper());
    }

    public static Label Aligned(this Label label, TextAlign align) => label.Configure(_ => label.Align = align);

    /// <summary>Gives a label a text that is not a term, such as a number.</summary>
    public static Label Showing(this Label label, string? text) => label.Configure(_ => label.Text = text);

    /// <summary>Puts something on the map at a local position.</summary>
    public static T Placed<T>(this T node, Vector3 localPosition)
        where T : INode => node.Configure(_ => node.Object.LocalPosition = localPosition);
}
