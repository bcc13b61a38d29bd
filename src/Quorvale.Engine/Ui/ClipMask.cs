namespace Quorvale.Engine.Ui;

/// <summary>Shows, and lets the pointer hit, an element's children only inside its rectangle.</summary>
public sealed class ClipMask : Component
{
    public float CornerRadius { get; init; }
}
