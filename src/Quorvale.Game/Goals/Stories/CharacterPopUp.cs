using Quorvale.Engine.Text;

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

    /// <summary>The character beside a column of tips, each a picture and its text, and an OK that closes the view.</summary>
    protected SceneObject TipsDialog(string titleTerm, float textWidth, params (Image Icon, string Term)[] tips) =>
        Dialog(titleTerm, onClose: Hide,
            Row(gap: 24,
                characterParent,
                Column(gap: 14, tips.Select(tip =>
                    Well(Row(gap: 18, tip.Icon, Paragraph(tip.Term, textWidth, TextSize.Small).Aligned(TextAlign.Left)))))),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
