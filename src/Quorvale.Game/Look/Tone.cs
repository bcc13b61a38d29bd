namespace Quorvale.Game.Look;

public enum Tone
{
    /// <summary>Go.</summary>
    Green,

    /// <summary>Neutral.</summary>
    Blue,

    /// <summary>Premium.</summary>
    Gold,

    /// <summary>Close, or something lost.</summary>
    Red,

    /// <summary>Magic and videos.</summary>
    Violet,

    /// <summary>The body of a picture button.</summary>
    Cream,

    /// <summary>Off.</summary>
    Grey,
}
