/*
 * Celebrates a hero with an animated figure in a dialog: ShowPicture puts the hero's picture on
 * the figure, and OnViewHideDone clears it, so the last hero does not linger into the next
 * welcome.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Producers;

/// <summary>Welcomes the hero of a completed quest.</summary>
public sealed class CharacterUnlockView() : QuestUnlockView(Caption(size: TextSize.Huge))
{
    private readonly Puppet characterImage = Figure(null, 340).Configure(figure => figure.AnimationName = "Anim_Happy");

    protected override void ShowPicture(Picture? picture) => characterImage.Sprite = picture;

    protected override void OnViewHideDone() => characterImage.Sprite = null;

    protected override SceneObject Build() =>
        Celebration("New Hero Title", Hide, Layered(Rays(460), characterImage, Spray(Particles.Confetti)), "New Hero Welcome", Hide);
}
