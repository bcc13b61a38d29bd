/*
 * Gives balloons a movement type of their own, adding nothing to FloaterMovement.
 */
namespace Quorvale.Game.Shop;

public sealed class BalloonMovement : FloaterMovement;
