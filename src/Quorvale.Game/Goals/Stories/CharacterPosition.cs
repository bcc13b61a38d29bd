/*
 * Picks a character's side; a figure on the right is mirrored.
 */
namespace Quorvale.Game.Goals;

public enum CharacterPosition
{
    Left,
    Right,
}
