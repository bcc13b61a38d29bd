namespace Quorvale.Game.Look;

/// <summary>Letter heights in canvas pixels.</summary>
public enum TextSize
{
    Small = 25,

    /// <summary>A count on a bar or over a reward's picture: its digits must read at a glance in the smallest window.</summary>
    Count = 30,

    Normal = 31,
    Large = 40,
    Huge = 64,
}
