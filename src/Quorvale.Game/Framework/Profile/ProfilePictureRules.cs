/*
 * Checks the picture set: the first must be free, since PlayerProfileManager falls back to index
 * 0, and each needs an item or a sprite.
 */
namespace Quorvale.Game.Framework;

internal sealed class ProfilePictureRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        const string File = PlayerProfileManager.PicturesFile;
        var pictures = PlayerProfileManager.LoadPictures();
        // An empty list fails this pattern too.
        check.Require(
            pictures is [{ ItemId: ProfilePictureConfig.NoItem, UnlockLevel: 0 }, ..], File, "$[0]", "the first picture must be free");
        foreach (var (index, picture) in pictures.Index())
        {
            check.Require(
                picture is not { ItemId: ProfilePictureConfig.NoItem, sprite: null }, File, $"$[{index}]", "it needs an item or a sprite");
        }
    }
}
