using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>Drags the seasonal clovers. A release within a moment of the press spends the clover.</summary>
public sealed class SeasonalEventCloverMovment : FloaterMovement;
