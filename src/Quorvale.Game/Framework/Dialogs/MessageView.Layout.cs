/*
 * Builds the dialog and keeps its labels and buttons in fields, which Show fills and switches on
 * or off at each opening.
 */
namespace Quorvale.Game.Framework;

public sealed partial class MessageView
{
    private Label titleText = null!;
    private Label messageText = null!;
    private PushButton okButton = null!;
    private PushButton cancleButton = null!;

    /// <summary>
    /// Closing goes straight to Hide, so closeAction still runs; Answer clears it first.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            messageText = Paragraph(width: 700),
            Row(gap: 28,
                cancleButton = TextButton(null, Tone.Blue, OnCancelButton).Named("Cancel"),
                okButton = TextButton(null, Tone.Green, OnOkButton).Named("OK")));
}
