using Quorvale.Engine.Animation;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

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
