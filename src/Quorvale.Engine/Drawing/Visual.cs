namespace Quorvale.Engine.Drawing;

/// <summary>
/// Anything drawn. On an interface element it is drawn with its canvas, in tree order and in canvas pixels.
/// Anywhere else it stands on the map, faces the camera, is drawn in world units and is sorted by layer, order and depth.
/// </summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies everything drawn.</summary>
    public Color Color
    {
        get;
        set => SetDrawn(ref field, value);
    } = Color.White;

    public string SortingLayer
    {
        get;
        set => SetDrawn(ref field, value);
    } = SortingLayers.Default;

    /// <summary>The order within the layer, or within the sorting group above.</summary>
    public int SortingOrder
    {
        get;
        set => SetDrawn(ref field, value);
    }

    /// <summary>Sort by this visual's own layer even under a sorting group.</summary>
    public bool IgnoresSortingGroup
    {
        get;
        set => SetDrawn(ref field, value);
    }

    /// <summary>This visual's place in the renderer's list, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The square of the map's index in which the visual is filed, or none when it is filed with those that reach far.</summary>
    internal (int U, int V)? Filing { get; set; }

    /// <summary>The visual's place in its square of the map's index, or -1 when it is not filed.</summary>
    internal int FilingIndex { get; set; } = -1;

    /// <summary>The furthest that the drawing may reach from its object until it says otherwise (<see cref="ReachChanged"/>).</summary>
    internal virtual float FurthestReach => Radius;

    /// <summary>
    /// On the map: how far the drawing reaches from its object, so that it is skipped out of view. Negative when there is nothing to draw.
    /// </summary>
    protected internal virtual float Radius => float.PositiveInfinity;

    internal virtual bool StandsOnMap => !Object.HasRect;

    /// <summary>Whether the visual was drawn in the last frame recorded.</summary>
    internal bool WasDrawn { get; set; }

    /// <summary>Draws around the origin, with y down.</summary>
    protected internal abstract void Draw(Painter painter);

    protected override void OnEnable()
    {
        if (StandsOnMap)
        {
            Renderer.Add(this);
        }
    }

    protected override void OnDisable() => Renderer.Remove(this);

    /// <summary>
    /// Notes that what the visual draws has changed: on the map, where it stands, so that a change out of view draws nothing; in
    /// the interface, with its canvas.
    /// </summary>
    protected internal void NoteChange()
    {
        if (Object is null)
        {
            return;
        }

        if (!StandsOnMap)
        {
            Object.NoteChange();
        }
        else if (Slot >= 0)
        {
            Renderer.Refile(this);
        }
    }

    /// <summary>Sets a value that the drawing reads, and notes the change if there is one.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            NoteChange();
        }
    }

    /// <summary>Tells the map that the drawing may now reach further than before, as when a picture is swapped for a larger one.</summary>
    protected void ReachChanged()
    {
        if (Slot >= 0)
        {
            Renderer.Refile(this);
        }
    }
}
