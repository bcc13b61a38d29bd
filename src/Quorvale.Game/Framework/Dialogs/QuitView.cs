/*
 * Show sets both terms and the yes action before it opens the dialog. No and the close button only
 * hide it, while Yes runs the action and leaves the dialog open.
 */
namespace Quorvale.Game.Framework;

/// <summary>A yes or no whose yes ends something, so the dialog does not close for it.</summary>
public sealed class QuitView : BaseView
{
    private Label titleText = null!;
    private Label infoMessageText = null!;
    /// <summary>
    /// Kept after a press, so a second Yes runs it again; the next Show replaces it.
    /// </summary>
    private Action? yesAction;

    public void Show(string titleTerm, string messageTerm, Action? onYes)
    {
        (titleText.Term, infoMessageText.Term, yesAction) = (titleTerm, messageTerm, onYes);
        Show();
    }

    public void OnYesButtonClick()
    {
        // Without an action the press is logged and does nothing more.
        if (yesAction is null)
        {
            Log.Error("Pass valid ok action");
        }

        yesAction?.Invoke();
    }

    public void OnNoButtonClick() => Hide();

    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: OnCloseButtonClick,
            infoMessageText = Paragraph(width: 700),
            Row(gap: 28, TextButton("No", Tone.Blue, OnNoButtonClick), TextButton("Yes", Tone.Green, OnYesButtonClick)));
}
