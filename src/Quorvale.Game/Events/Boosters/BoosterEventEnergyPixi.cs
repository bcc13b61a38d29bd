using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

// TODO(Events): give energy instead of a crop.
public sealed class BoosterEventEnergyPixi() : Pixi(new MainGamePixiBehaviour());
