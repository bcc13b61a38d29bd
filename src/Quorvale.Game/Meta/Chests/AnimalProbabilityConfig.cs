namespace Quorvale.Game.Meta;

/// <summary>One line of a chest's contents: so many animals of a rarity, or from one count to another when the maximum is not 0.</summary>
public sealed record AnimalProbabilityConfig(AnimalCategory animalCategory, int minCount, int maxCount);
