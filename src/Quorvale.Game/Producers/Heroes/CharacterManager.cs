namespace Quorvale.Game.Producers;

// TODO(Producers): the heroes on the board.
public sealed class CharacterManager : SerializedManager<CharacterManager>
{
    public Dictionary<int, Character> characters = [];
}
