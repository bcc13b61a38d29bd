/*
 * Fills the shared hint dialog with three clover pictures joined by arrows; TutorialPopUpManager
 * opens it when quest 6 completes.
 */
namespace Quorvale.Game.Goals;

/// <summary>Tells that merged clovers lift more fog.</summary>
public sealed class MagicDropletTutorialView : CharacterHintView
{
    protected override string characterName => "Nora";

    protected override string characterAnimationName => "Anim_Happy";

    /// <summary>
    /// The sizes rise from 150 to 170 to 190, so the row reads as growth.
    /// </summary>
    protected override SceneObject Build() =>
        Hint("Droplet Hint Title", "Droplet Hint Text",
            Icon("items/clover/0", 150),
            Icon("icons/arrow-right", 60),
            Icon("items/clover/1", 170),
            Icon("icons/arrow-right", 60),
            Icon("items/clover/2", 190));
}
