namespace Quorvale.Game.Framework;

/// <summary>A question with up to two answers. A button shows only when it has an action.</summary>
public sealed partial class MessageView : BaseView
{
    private Action? okAction;
    private Action? cancelAction;
    private Action? closeAction;
    private int gemsCount;

    /// <param name="gemsCount">Gems charged by the OK button.</param>
    /// <param name="useTerm">Whether the texts are terms to translate.</param>
    /// <param name="closeAction">Runs when the dialog is closed without an answer.</param>
    public void Show(
        string titleTerm,
        string messageTerm,
        string okButtonText,
        Action? okAction,
        string cancelButtonText = "",
        Action? cancelAction = null,
        int gemsCount = 0,
        bool useTerm = true,
        Action? closeAction = null) => Show(() =>
    {
        (this.okAction, this.cancelAction, this.gemsCount, this.closeAction) = (okAction, cancelAction, gemsCount, closeAction);
        okButton.SetActive(okAction is not null);
        cancleButton.SetActive(cancelAction is not null);
        titleText.Text = Wording(titleTerm);
        messageText.Text = Wording(messageTerm);
        okButton.Label.Text = Wording(okButtonText);
        cancleButton.Label.Text = Wording(cancelButtonText);

        string? Wording(string text) => useTerm ? MergeLocalization.GetTranslate(text) : text;
    });

    public void OnOkButton()
    {
        if (gemsCount == 0)
        {
            Answer(okAction);
        }
        else
        {
            DataManager.Gems.Add(-gemsCount, () => Answer(okAction));
        }
    }

    public void OnCancelButton() => Answer(cancelAction);

    protected override void OnHideStart()
    {
        base.OnHideStart();
        closeAction?.Invoke();
    }

    private void Answer(Action? action)
    {
        closeAction = null;
        action?.Invoke();
        Hide();
    }
}
