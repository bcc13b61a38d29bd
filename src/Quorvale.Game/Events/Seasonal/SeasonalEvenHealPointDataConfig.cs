namespace Quorvale.Game.Events;

/// <summary>How far the seasonal area is healed.</summary>
public sealed class SeasonalEvenHealPointDataConfig
{
    public int curruntHealPoint;
    public int targetHealPoint;
}
