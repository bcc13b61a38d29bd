namespace Quorvale.Game.Events;

/// <summary>The booster that refills energy faster.</summary>
public sealed class BoosterEventEnergisedGnomesConfig
{
    public int reduceTimeInPercentage;
}
