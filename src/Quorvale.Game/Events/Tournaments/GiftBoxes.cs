namespace Quorvale.Game.Events;

/// <summary>The gift boxes of the ranks: pink, yellow and blue for the three medals, green for the rest of the first ten.</summary>
public static class GiftBoxes
{
    public const string EnergyIcon = "icons/energy";
    public const string CoinIcon = "icons/coin";
    public const string GemIcon = "icons/gem";

    public static readonly GiftBoxColours Pink = new("pink");
    public static readonly GiftBoxColours Yellow = new("yellow");
    public static readonly GiftBoxColours Blue = new("blue");
    public static readonly GiftBoxColours Green = new("green");

    /// <summary>The closed box of a rank without a medal.</summary>
    public static string Default => Green.Top;

    public static GiftBoxColours OfRank(int rankIndex) => rankIndex switch
    {
        0 => Pink,
        1 => Yellow,
        2 => Blue,
        _ => Green,
    };
}

/// <summary>One colour of gift box: its two halves and the colour of its sparkles.</summary>
public sealed record GiftBoxColours(string Name)
{
    public string Bottom => $"tournaments/giftbox-{Name}-bottom";

    public string Top => $"tournaments/giftbox-{Name}-top";
}
