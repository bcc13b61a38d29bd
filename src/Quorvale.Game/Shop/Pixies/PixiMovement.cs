/*
 * Gives pixies a FloaterMovement type of their own, adding no members.
 */
namespace Quorvale.Game.Shop;

public sealed class PixiMovement : FloaterMovement;
