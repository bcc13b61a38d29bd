namespace Quorvale.Game.Look;

/// <summary>Letter heights in canvas pixels.</summary>
public enum TextSize
{
    Small = 25,
    Normal = 31,
    Large = 40,
    Huge = 64,
}
