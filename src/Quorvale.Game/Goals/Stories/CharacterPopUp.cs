using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Goals;

/// <summary>A pop-up in which a character, Nora by default, stands at its left and faces the middle while it explains.</summary>
public abstract class CharacterPopUp(float characterSize) : BaseView
{
    /// <summary>A character small enough to leave room for a column of tips beside it.</summary>
    protected const float CompactCharacterSize = 380;

    protected readonly SceneObject characterParent = Spacer(characterSize * 5 / 7, characterSize);

    /// <summary>Who speaks, by the name of their figure.</summary>
    public string characterName = "Nora";

    public string characterAnimationName = DailogueCharacterView.IdleAnimation;

    public override void Init()
    {
        base.Init();
        characterParent.AddChild(DailogueCharacterView.SideCharacter(
            characterName, characterSize, CharacterPosition.Left, characterAnimationName).Pinned(Anchor.Bottom));
    }
}
