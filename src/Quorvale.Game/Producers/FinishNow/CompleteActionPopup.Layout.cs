/*
 * Builds the dialog of the finish-now pop-up and keeps the label and buttons that the rest of the
 * class fills in.
 */
namespace Quorvale.Game.Producers;

public sealed partial class CompleteActionPopup
{
    private Label timerText = null!;
    private PushButton okButton = null!;
    private PushButton cancelButton = null!;
    private PushButton adButton = null!;

    /// <summary>
    /// Buttons start without text: Show sets the cancel term, and ShowOffer writes the price and
    /// video labels as the countdown runs.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Finish Now Title", onClose: Hide,
            Well(
                Row(gap: 28,
                    Icon("icons/hourglass", 150),
                    Column(gap: 0, Caption("Time Left"), timerText = Caption(size: TextSize.Huge).Sized(320)))),
            Row(gap: 22,
                cancelButton = TextButton(null, Tone.Red, OnCancelButton, 200).Named("Stop"),
                adButton = TextButton(null, Tone.Violet, OnAdButtonClick, 300).Named("Watch"),
                okButton = TextButton(null, Tone.Green, OnOkButton).Named("Finish")));
}
