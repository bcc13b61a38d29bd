namespace Quorvale.Game.Goals;

/// <summary>The way an arrow points.</summary>
public enum ArrowDirection
{
    Left,
    Right,
    Up,
    Down,
}
