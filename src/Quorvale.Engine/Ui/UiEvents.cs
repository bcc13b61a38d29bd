namespace Quorvale.Engine.Ui;

/// <summary>Finds what the pointer hits in the interface and hands it presses, clicks, drags and the wheel.</summary>
public static class UiEvents
{
    private const float DragPixels = 8;

    private static readonly List<Graphic> Hits = [];
    private static SceneObject? hovered;
    private static Gesture? gesture;

    // What may change what a point hits, counted, and what the hits last collected were found under.
    private static long changes;
    private static Asked? lastAsked;

    static UiEvents() => Statics.ResetOnBoot(() =>
    {
        Hits.Clear();
        (Enabled, Selected, hovered, gesture, changes, lastAsked) = (true, null, null, null, 0, null);
    });

    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// The control that holds the pointer: from its press through the frame of the release. A text input keeps it while it is edited.
    /// </summary>
    public static SceneObject? Selected
    {
        get => field is { IsActiveInHierarchy: true } ? field : null;
        set;
    }

    /// <summary>Whether the pointer rests on something that can be clicked.</summary>
    public static bool IsOverControl => hovered?.Get<Button>() is { Interactable: true };

    /// <summary>Everything under a screen point, front to back.</summary>
    public static IReadOnlyList<Graphic> RaycastAll(Vector2 screenPoint) => [.. Collect(screenPoint)];

    public static Graphic? TopHit(Vector2 screenPoint) => Collect(screenPoint) is [var top, ..] ? top : null;

    /// <summary>Whether a screen point lies in an element's box, whether or not the element takes the pointer.</summary>
    public static bool IsUnder(SceneObject element, Vector2 screenPoint) =>
        element.GetInParents<Canvas>()?.EventCamera is { } camera && Covers(element, new Projection(camera), screenPoint);

    /// <summary>Where a screen point lies in an element's own space, with y up. An element scaled to nothing has no such point.</summary>
    public static Vector2? ToLocal(SceneObject element, Vector2 screenPoint) =>
        element.GetInParents<Canvas>()?.EventCamera is { } camera
            && ToPainterSpace(element, new Projection(camera), screenPoint) is { } point
            ? point with { Y = -point.Y }
            : null;

    internal static void Dispatch()
    {
        var target = Enabled ? TopHit(Pointer.Position)?.Object : null;
        Hover(Handler<IHoverHandler>(target));
        if (Pointer.Wheel != 0)
        {
            Send<IWheelHandler>(Handler<IWheelHandler>(target), static handler => handler.OnWheel(Pointer.Wheel));
        }

        switch (Pointer.Touch)
        {
            case { Phase: TouchPhase.Began } touch when Enabled:
                Press(target, touch);
                break;
            case { IsOver: true } touch:
                Release(touch.Phase == TouchPhase.Ended ? target : null);
                break;
            case { } touch:
                Drag(touch);
                break;
        }
    }

    internal static void EndFrame()
    {
        if (Pointer.Touch is not { IsOver: false } && Selected?.Get<TextInput>() is null)
        {
            Selected = null;
        }
    }

    private static void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerExit());
            hovered = target;
            Send<IHoverHandler>(hovered, static handler => handler.OnPointerEnter());
        }
    }

    private static void Press(SceneObject? target, Touch touch)
    {
        Selected = null;
        gesture =
            new Gesture(touch.Position, Handler<IPressHandler>(target), Handler<IClickHandler>(target), Handler<IDragHandler>(target));
        Send<IPressHandler>(gesture.Pressed, static handler => handler.OnPointerDown());
    }

    private static void Drag(Touch touch)
    {
        if (gesture?.Dragged is null || !Enabled)
        {
            return;
        }

        gesture.IsDragging |= Vector2.Distance(touch.Position, gesture.Start) >= DragPixels;
        if (gesture.IsDragging)
        {
            Send<IDragHandler>(gesture.Dragged, static handler => handler.OnDrag(Pointer.Touches[0]));
        }
    }

    private static void Release(SceneObject? target)
    {
        if (gesture is not { } ended)
        {
            return;
        }

        gesture = null;
        Send<IPressHandler>(ended.Pressed, static handler => handler.OnPointerUp());
        if (ended.IsDragging)
        {
            Send<IDragHandler>(ended.Dragged, static handler => handler.OnDragEnd());
        }
        else if (ended.Clicked == Handler<IClickHandler>(target))
        {
            Send<IClickHandler>(ended.Clicked, static handler => handler.OnPointerClick());
        }
    }

    private static SceneObject? Handler<T>(SceneObject? target)
        where T : class => (target?.GetInParents<T>() as Component)?.Object;

    private static void Send<T>(SceneObject? target, Action<T> message)
        where T : class
    {
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { IsRunning: true })
            {
                Log.Guard(handler, message);
            }
        }
    }

    /// <summary>
    /// Notes a change that may change what a point hits without changing how anything is drawn, or with a change drawn only
    /// on the map: an element's box, place, order or activity, whether it takes the pointer.
    /// </summary>
    internal static void NoteChange() => changes++;

    /// <summary>
    /// Everything under a screen point, back to front: the interface is walked again only when the point, the interface, its
    /// drawing or the map's camera changed since the last walk, and not in every frame that the pointer rests.
    /// </summary>
    private static List<Graphic> Collect(Vector2 screenPoint)
    {
        var canvases = Canvas.InDrawOrder();
        var asked = new Asked(screenPoint, changes, Repaint.Changes, Screen.Size, Camera.Main, Camera.Main?.Object.WorldMatrix);
        if (asked == lastAsked)
        {
            return Hits;
        }

        Hits.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.EventCamera is { } camera)
            {
                Collect(canvas.Object, new Projection(camera), screenPoint);
            }
        }

        Hits.Reverse();
        lastAsked = asked;
        return Hits;
    }

    private static void Collect(SceneObject element, in Projection projection, Vector2 screenPoint)
    {
        if (element.Get<CanvasGroup>() is { BlocksRays: false })
        {
            return;
        }

        if (element.Get<Graphic>() is { IsRayTarget: true, IsRunning: true } graphic && Covers(element, projection, screenPoint))
        {
            Hits.Add(graphic);
        }

        if (element.Get<ClipMask>() is not null && !Covers(element, projection, screenPoint))
        {
            return;
        }

        for (var i = 0; i < element.Children.Count; i++)
        {
            if (Canvas.IsMember(element.Children[i]))
            {
                Collect(element.Children[i], projection, screenPoint);
            }
        }
    }

    private static bool Covers(SceneObject element, in Projection projection, Vector2 screenPoint) =>
        ToPainterSpace(element, projection, screenPoint) is { } point && element.Rect.Bounds.Contains(point);

    private static Vector2? ToPainterSpace(SceneObject element, in Projection projection, Vector2 screenPoint) =>
        Matrix3x2.Invert(projection.OfPlane(element), out var inverse) ? Vector2.Transform(Projection.Flip(screenPoint), inverse) : null;

    private readonly record struct Asked(Vector2 Point, long Changes, long Drawn, Vector2 Screen, Camera? Map, Matrix4x4? MapPose);

    private sealed record Gesture(Vector2 Start, SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged)
    {
        public bool IsDragging { get; set; }
    }
}
