/*
 * Gives hint views one dialog layout: a subclass names the character and calls Hint from Build
 * with its texts and pictures, while Init loads that character into the holder which Hint places
 * beside them.
 */
namespace Quorvale.Game.Goals;

/// <summary>A character explains something beside a row of pictures.</summary>
public abstract class CharacterHintView : BaseView
{
    /// <summary>
    /// Shared by Init, which fills it, and Hint, which places it in the dialog.
    /// </summary>
    private readonly SceneObject characterParent = Layered();

    protected CharacterHintView() => ManageQueue = true;

    protected abstract string characterName { get; }

    /// <summary>
    /// A subclass overrides this only when its character should not idle.
    /// </summary>
    protected virtual string characterAnimationName => DailogueCharacterView.IdleAnimation;

    public override void Init()
    {
        base.Init();
        var character = characterParent.AddChild(DailogueCharacterView.Load(characterName, 360));
        character.SetCharacterFacing(CharacterPosition.Left);
        character.SetCharacterActiveState(characterAnimationName);
    }

    protected SceneObject Hint(string title, string text, params IEnumerable<INode> pictures) =>
        Dialog(title, onClose: Hide,
            Row(gap: 24, characterParent, Column(gap: 20, Well(Row(gap: 14, pictures)), Paragraph(text, width: 740))),
            TextButton("OK", Tone.Green, Hide));
}
