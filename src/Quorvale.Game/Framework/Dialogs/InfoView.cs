namespace Quorvale.Game.Framework;

/// <summary>A message that only needs acknowledging.</summary>
public sealed class InfoView : BaseView
{
    private Label titleText = null!;
    private Label infoMessageText = null!;

    public void Show(string titleTerm, string messageTerm)
    {
        (titleText.Term, infoMessageText.Term) = (titleTerm, messageTerm);
        Show();
    }

    /// <summary>A message with one named parameter, such as the name of the item that it is about.</summary>
    public void Show(string titleTerm, string messageTerm, string parameter, string? value)
    {
        infoMessageText.SetParameter(parameter, value);
        Show(titleTerm, messageTerm);
    }

    public void OnOKButtonClick() => Hide();

    public void OnCloseButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: OnCloseButtonClick,
            infoMessageText = Paragraph(width: 700),
            TextButton("OK", Tone.Green, OnOKButtonClick));
}
