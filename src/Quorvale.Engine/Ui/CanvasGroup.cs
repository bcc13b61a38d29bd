namespace Quorvale.Engine.Ui;

/// <summary>Fades an element with everything under it, and can let the pointer pass through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => Repaint.Set(ref field, value, Object);
    } = 1;

    public bool BlocksRays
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
    } = true;
}
