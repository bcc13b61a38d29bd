/*
 * Supplies the castle's picture and layout for the quest celebration, whose base class hands over
 * the picture through ShowPicture; both ways out hide the view.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Landmarks;

/// <summary>Celebrates the quest of a finished castle.</summary>
public sealed class CastleUnlockView() : QuestUnlockView(Heading())
{
    private readonly Image castleImage = Icon(380);

    protected override void ShowPicture(Picture? picture) => castleImage.Sprite = picture;

    protected override SceneObject Build() =>
        Celebration("Castle Restored", Hide, Prize(castleImage).Containing(Confetti()), "Goal Collect", Hide);
}
