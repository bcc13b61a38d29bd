/*
 * Shows a picture with a translated text and a Next button whose action the caller supplies at
 * each Show.
 */
namespace Quorvale.Game.Goals;

/// <summary>A rule of the game, told with a picture.</summary>
public sealed class TutorialImagePopup : BaseView
{
    private readonly Image tutorialImage = Icon(0).Sized(840, 280);
    private readonly Label tutorialMessage = Paragraph(width: 820);
    private Action? onNextButton;

    public void Show(Picture tutorialSprite, string tutorialMessage, Action onNextButton)
    {
        tutorialImage.Sprite = tutorialSprite;
        // The parameter is the term to translate and hides the label field of the same name, hence
        // this.
        this.tutorialMessage.Text = MergeLocalization.GetTranslate(tutorialMessage);
        this.onNextButton = onNextButton;
        Show();
    }

    /// <summary>
    /// Only runs the caller's action; closing the popup is left to that action.
    /// </summary>
    public void OnNextButton() => onNextButton?.Invoke();

    protected override SceneObject Build() =>
        Dialog("Tutorial Tip", onClose: null, Well(tutorialImage), tutorialMessage, TextButton("Next", Tone.Green, OnNextButton));
}
