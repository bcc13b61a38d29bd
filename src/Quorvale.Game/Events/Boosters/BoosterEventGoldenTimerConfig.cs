namespace Quorvale.Game.Events;

/// <summary>The booster during which waits are ended with coins in place of gems.</summary>
public sealed class BoosterEventGoldenTimerConfig
{
    public int coinValuePerGems;
}
