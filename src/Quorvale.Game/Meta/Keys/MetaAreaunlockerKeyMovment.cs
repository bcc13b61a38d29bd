using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>Drags the animal map's keys. A release within a moment of the press uses the key.</summary>
public sealed class MetaAreaunlockerKeyMovment : FloaterMovement;
