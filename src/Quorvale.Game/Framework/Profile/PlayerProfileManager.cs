namespace Quorvale.Game.Framework;

// TODO(State): the player's name and picture.
public sealed class PlayerProfileManager : SerializedManager<PlayerProfileManager>
{
    public Picture? GetPictureRender(int index) => null;
}
