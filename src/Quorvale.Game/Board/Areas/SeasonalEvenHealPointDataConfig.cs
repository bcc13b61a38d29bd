namespace Quorvale.Game.Board;

/// <summary>How far an area that heals by points, such as the seasonal area, is healed.</summary>
public sealed class SeasonalEvenHealPointDataConfig
{
    public int curruntHealPoint;
    public int targetHealPoint;
}
