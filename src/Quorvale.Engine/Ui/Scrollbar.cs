/*
 * Keeps no position of its own. Draw works out the handle from the view's visible share and
 * position, while a press or drag sets that position through Follow. OnFrame lets the bar take the
 * pointer only while the content overflows.
 */
namespace Quorvale.Engine.Ui;

/// <summary>Shows where a scroll view stands, and moves it when dragged. It vanishes when there is nothing to scroll.</summary>
public sealed class Scrollbar(ScrollView view, Color trackColor, Color handleColor) : Graphic, IPressHandler, IDragHandler
{
    private int Along => (int)view.Axis;

    private float HandleLength => Rect.Extent[Along] * MathF.Max(view.VisibleShare, 0.1f);

    public void OnPointerDown()
    {
        UiEvents.Selected = Object;
        Follow(Pointer.Position);
    }

    public void OnPointerUp()
    {
    }

    public void OnDrag(Touch touch) => Follow(touch.Position);

    public void OnDragEnd()
    {
    }

    protected internal override void Draw(Painter painter)
    {
        if (view.VisibleShare >= 1)
        {
            return;
        }

        var track = Rect.Bounds;
        var slack = Rect.Extent[Along] - HandleLength;
        // Boxes have y down, so a vertical position of 1, the top, gives no offset.
        var handle = view.Axis == Axis.Horizontal
            ? track with { X = track.X + (slack * view.NormalizedPosition), Width = HandleLength }
            : track with { Y = track.Y + (slack * (1 - view.NormalizedPosition)), Height = HandleLength };
        painter.FillBox(track, float.MaxValue, trackColor);
        painter.FillBox(handle, float.MaxValue, handleColor);
    }

    protected override void OnFrame() => IsRayTarget = view.VisibleShare < 1;

    private void Follow(Vector2 screenPoint)
    {
        if (UiEvents.ToLocal(Object, screenPoint) is { } point)
        {
            // Centres the handle on the pointer: 100 along a bar of 200 with a handle of 50 gives
            // (100 - 25) / 150 = 0.5. The view clamps the result.
            view.NormalizedPosition = ((point - Rect.Corner)[Along] - (HandleLength / 2)) / (Rect.Extent[Along] - HandleLength);
        }
    }
}
