namespace Quorvale.Game.Events;

/// <summary>The booster that refills energy faster.</summary>
[JsonKind("energised-gnomes")]
public sealed class BoosterEventEnergisedGnomesConfig : BoosterEventReduceTimeConfig;
