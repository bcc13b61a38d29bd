namespace Quorvale.Game.Look;

/// <summary>The nine places of a rectangle, row by row from the bottom.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
