/*
 * Pictures a crystal and two equal garden items becoming the next one; TutorialPopUpManager opens
 * it for a level 3 crystal, once the tutorial is complete and while its open count is 0.
 */
namespace Quorvale.Game.Goals;

/// <summary>Tells what the greatest crystal can do.</summary>
public sealed class MagicStarTutorialView : CharacterHintView
{
    protected override string characterName => "Selvaria";

    protected override SceneObject Build() =>
        Hint("Star Hint Title", "Star Hint Text",
            Icon("items/crystal/3", 170),
            Icon("icons/plus", 50),
            Icon("items/garden/4", 130),
            Icon("items/garden/4", 130),
            Icon("icons/arrow-right", 60),
            Icon("items/garden/5", 170));
}
