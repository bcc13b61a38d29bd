namespace Quorvale.Game.Meta;

// TODO(Meta): the animal map's own drag rules.
public sealed class MetaItemMovement : ItemMovement;
