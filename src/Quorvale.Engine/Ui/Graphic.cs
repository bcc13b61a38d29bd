namespace Quorvale.Engine.Ui;

/// <summary>A visual that fills an interface rectangle.</summary>
public abstract class Graphic : Visual
{
    /// <summary>Whether the pointer hits the rectangle.</summary>
    public bool IsRayTarget
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                UiEvents.NoteChange();
            }
        }
    }

    public UiRect Rect => Object.Rect;

    /// <summary>The size of the element where none is asked for.</summary>
    protected internal virtual Vector2 ContentSize => Vector2.Zero;

    /// <summary>The part of the rectangle that the graphic paints, as a <see cref="Painter"/> sees it, or none.</summary>
    public virtual Box? PaintedBox => Color.A > 0 && Rect.Extent.X * Rect.Extent.Y > 0 ? Rect.Bounds : null;

    protected override void OnAttach() => _ = Object.Rect;
}
