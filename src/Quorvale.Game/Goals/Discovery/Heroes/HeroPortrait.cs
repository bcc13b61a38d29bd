using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Goals;

internal static class HeroPortrait
{
    /// <summary>Shows a hero who has been met, and the locked picture or the shadow of one who has not.</summary>
    public static void ShowHero(this Image image, int level)
    {
        var heroes = CharacterManager.Instance;
        var portrait = ItemCatalogManager.Instance.GetItemRender(ItemIDConstant.Character, level);
        var isMet = heroes.IsCharacterDiscovered(level);
        image.Sprite = isMet ? portrait : heroes.GetCharacterStoryConfig(level).lockSprite ?? portrait;
        image.Color = !isMet && image.Sprite == portrait ? Palette.Silhouette : Color.White;
    }
}
