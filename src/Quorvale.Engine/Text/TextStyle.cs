namespace Quorvale.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>The look of a text. Lengths are canvas pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public bool IsHeavy { get; init; }

    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>How far a second outline is dropped below the text.</summary>
    public float ShadowDrop { get; init; }
}
