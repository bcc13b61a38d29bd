namespace Quorvale.Engine.Ui;

public enum CanvasMode
{
    /// <summary>Fills the window and is seen through the interface camera.</summary>
    Screen,

    /// <summary>Stands on the map, faces its camera and is sorted with its sprites.</summary>
    World,

    /// <summary>Lies inside a screen canvas but is drawn by its own order, outside any mask.</summary>
    Raised,
}

/// <summary>The root of a tree of interface elements. Screen canvases are drawn by <see cref="Visual.SortingOrder"/>.</summary>
public sealed class Canvas(CanvasMode mode) : Visual
{
    /// <summary>Canvas pixels in one world unit of the interface camera.</summary>
    public const float PixelsPerUnit = 108;

    private static readonly Vector2 ReferenceSize = new(1920, 1080);
    private static readonly List<Canvas> Active = [];

    static Canvas() => Statics.ResetOnBoot(Active.Clear);

    /// <summary>The size of a screen canvas: the reference size, extended one way to the window's shape.</summary>
    public static Vector2 ScreenExtent => Screen.Size / MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public CanvasMode Mode { get; } = mode;

    /// <summary>The camera through which the canvas is seen and hit. A world canvas uses the map's unless it is given one.</summary>
    public Camera? EventCamera
    {
        get => Mode == CanvasMode.World ? field ?? Camera.Main : Camera.Interface;
        set
        {
            field = value;
            UiEvents.NoteChange();
        }
    }

    protected internal override float Radius => ReferenceSize.X;

    internal override bool StandsOnMap => Mode == CanvasMode.World;

    /// <summary>The active canvases, back to front.</summary>
    internal static List<Canvas> InDrawOrder()
    {
        // An insertion sort keeps equal canvases in their order and costs nothing when nothing has changed.
        for (var i = 1; i < Active.Count; i++)
        {
            for (var j = i; j > 0 && Active[j].IsBehind(Active[j - 1]); j--)
            {
                (Active[j], Active[j - 1]) = (Active[j - 1], Active[j]);
                UiEvents.NoteChange();
            }
        }

        return Active;
    }

    internal static void LayOutAll()
    {
        for (var i = 0; i < Active.Count; i++)
        {
            if (Active[i].Mode != CanvasMode.Raised)
            {
                Log.Guard(Active[i], static canvas =>
                {
                    canvas.FitToScreen();
                    canvas.Object.Rect.LayOutAsRoot();
                });
            }
        }
    }

    internal static void DrawScreenCanvases(Painter painter)
    {
        foreach (var canvas in InDrawOrder())
        {
            if (!canvas.StandsOnMap)
            {
                canvas.Draw(painter);
            }
        }
    }

    internal void FitToScreen()
    {
        if (Mode == CanvasMode.Screen)
        {
            Object.Rect.Size = ScreenExtent;
        }
    }

    protected internal override void Draw(Painter painter) => DrawTree(painter, Object, Color.A);

    protected override void OnAttach()
    {
        _ = Object.Rect;
        IgnoresSortingGroup = true;
        FitToScreen();
        if (Mode == CanvasMode.Screen)
        {
            Object.LocalScale = new Vector3(1 / PixelsPerUnit);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Active.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Active.Remove(this);
    }

    private static void DrawTree(Painter painter, SceneObject element, float opacity)
    {
        opacity *= element.Get<CanvasGroup>()?.Alpha ?? 1;
        if (opacity <= 0 || element.LocalScale.X == 0 || element.LocalScale.Y == 0)
        {
            return;
        }

        var toSurface = painter.Projection.OfPlane(element);
        for (var i = 0; i < element.Components.Count; i++)
        {
            if (element.Components[i] is Visual { IsRunning: true } visual and not Canvas)
            {
                painter.Paint(visual, toSurface, opacity);
            }
        }

        if (element.Get<ClipMask>() is not { } mask)
        {
            DrawChildren(painter, element, opacity);
            return;
        }

        painter.SetMatrix(toSurface);
        using var _ = painter.Clip(element.Rect.Bounds, mask.CornerRadius);
        DrawChildren(painter, element, opacity);
    }

    private static void DrawChildren(Painter painter, SceneObject element, float opacity)
    {
        for (var i = 0; i < element.Children.Count; i++)
        {
            if (IsMember(element.Children[i]))
            {
                DrawTree(painter, element.Children[i], opacity);
            }
        }
    }

    /// <summary>Whether a child is drawn and hit with its parent's canvas.</summary>
    internal static bool IsMember(SceneObject child) =>
        child is { IsActiveSelf: true, HasRect: true } && child.Get<Canvas>() is not { Enabled: true };

    private bool IsBehind(Canvas other) => StandsOnMap != other.StandsOnMap ? StandsOnMap : SortingOrder < other.SortingOrder;
}
