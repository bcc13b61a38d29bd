namespace Quorvale.Engine.Ui;

/// <summary>A window onto a longer element, moved by dragging and by the wheel.</summary>
public sealed class ScrollView(Axis axis, SceneObject content) : Component, IDragHandler, IWheelHandler
{
    private const float WheelStep = 130;
    private const float Friction = 5;
    private const float SpringRate = 14;
    private const float OverdragResistance = 0.35f;

    private float offset;
    private float velocity;
    private bool isDragging;

    /// <summary>Where the wheel sends a list that rests on whole entries, until it comes there.</summary>
    private float? wheeledTo;

    public Axis Axis { get; } = axis;

    /// <summary>The element that holds the entries.</summary>
    public SceneObject Content { get; } = content;

    /// <summary>Whether a drag may pull past the ends and spring back.</summary>
    public bool IsElastic { get; set; } = true;

    /// <summary>
    /// The length of an entry with the gap after it, for a list whose entries are all as long: it then comes to rest only where
    /// its window shows whole entries, and each wheel step moves it one entry on. At 0 it rests wherever it slows to a stop.
    /// </summary>
    public float EntryStep { get; set; }

    /// <summary>
    /// How far the list is scrolled, from 0 to 1: horizontally 0 is the left end, vertically 1 is the top.
    /// A list that does not overflow ignores the position it is given.
    /// </summary>
    public float NormalizedPosition
    {
        get => Orient(Travel > 0 ? Maths.Clamp01(offset / Travel) : 0);
        set
        {
            Content.Rect.LayOutNow();
            JumpTo(Orient(Maths.Clamp01(value)) * Travel);
        }
    }

    /// <summary>The share of the content that is in view.</summary>
    public float VisibleShare => Travel > 0 ? Object.Rect.Extent[(int)Axis] / Content.Rect.Extent[(int)Axis] : 1;

    private float Travel => MathF.Max(0, Content.Rect.Extent[(int)Axis] - Object.Rect.Extent[(int)Axis]);

    private float Overshoot => offset - Math.Clamp(offset, 0, Travel);

    public void ScrollToStart() => JumpTo(0);

    /// <summary>Brings an entry as near to the middle as the ends allow.</summary>
    public void Reveal(INode entry)
    {
        Content.Rect.LayOutNow();
        var fromStart = Content.ToLocal(entry.Object.Rect.Center);
        var distance = Axis == Axis.Horizontal ? fromStart.X : -fromStart.Y;
        JumpTo(Math.Clamp(distance - (Object.Rect.Extent[(int)Axis] / 2), 0, Travel));
    }

    public void OnDrag(Touch touch)
    {
        var moved = (UiEvents.ToLocal(Object, touch.Position) - UiEvents.ToLocal(Object, touch.Position - touch.Delta)) ?? Vector2.Zero;
        var step = Axis == Axis.Horizontal ? -moved.X : moved.Y;
        (isDragging, wheeledTo) = (true, null);
        velocity = float.Lerp(velocity, step / MathF.Max(Time.UnscaledDelta, 0.001f), 0.5f);
        MoveTo(offset + (step * (Overshoot == 0 ? 1 : OverdragResistance)));
    }

    public void OnDragEnd() => isDragging = false;

    public void OnWheel(float steps)
    {
        if (EntryStep > 0)
        {
            (velocity, wheeledTo) = (0, RestNearest((wheeledTo ?? offset) - (steps * EntryStep)));
            return;
        }

        velocity -= steps * WheelStep * Friction;
    }

    protected override void OnAttach()
    {
        Object.Add(new ClipMask());
        var rect = Object.AddChild(Content).Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = Axis == Axis.Horizontal
            ? (Vector2.Zero, Vector2.UnitY, new Vector2(0, 0.5f))
            : (Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1));
    }

    protected override void OnFrame()
    {
        if (isDragging)
        {
            return;
        }

        var seconds = Time.UnscaledDelta;
        var overshoot = Overshoot;
        velocity = overshoot == 0 ? velocity * MathF.Exp(-Friction * seconds) : 0;

        // A list of whole entries that has all but stopped glides on to the nearest place where they show whole.
        if (overshoot == 0 && EntryStep > 0 && MathF.Abs(velocity) < EntryStep)
        {
            var rest = wheeledTo ?? RestNearest(offset);
            var left = rest - offset;
            (velocity, wheeledTo) = (0, MathF.Abs(left) < 0.5f ? null : rest);
            MoveTo(MathF.Abs(left) < 0.5f ? rest : offset + (left * Maths.Clamp01(SpringRate * seconds)));
            return;
        }

        MoveTo(overshoot == 0
            ? Math.Clamp(offset + (velocity * seconds), 0, Travel)
            : offset - (overshoot * (MathF.Abs(overshoot) < 0.5f ? 1 : Maths.Clamp01(SpringRate * seconds))));
    }

    protected override void OnDisable() => (isDragging, velocity, wheeledTo) = (false, 0, null);

    private float Orient(float share) => Axis == Axis.Horizontal ? share : 1 - share;

    private float RestNearest(float at) => Math.Clamp(MathF.Round(at / EntryStep) * EntryStep, 0, Travel);

    private void JumpTo(float target)
    {
        (velocity, wheeledTo) = (0, null);
        MoveTo(target);
    }

    private void MoveTo(float target)
    {
        offset = IsElastic ? target : Math.Clamp(target, 0, Travel);

        // A row that does not fill the window stands in its middle.
        var indent = MathF.Max(0, Object.Rect.Extent.X - Content.Rect.Extent.X) / 2;
        Content.Rect.AnchoredPosition = Axis == Axis.Horizontal ? new Vector2(indent - offset, 0) : new Vector2(0, offset);
    }
}
