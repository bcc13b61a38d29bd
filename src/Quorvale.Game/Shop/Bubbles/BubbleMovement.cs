/*
 * Behaves wholly as its base FloaterMovement does, adding no members.
 */
namespace Quorvale.Game.Shop;

public sealed class BubbleMovement : FloaterMovement;
