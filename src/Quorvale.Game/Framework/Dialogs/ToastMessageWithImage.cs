/*
 * Shows a toast with a text and an optional picture; Build creates the label and image that
 * SetMessage and SetTerm write to, so it has to run before either is called.
 */
namespace Quorvale.Game.Framework;

public sealed class ToastMessageWithImage : Widget
{
    private Label messageText = null!;
    private Image messageImage = null!;

    public CanvasGroup Fader { get; } = new();

    public void SetMessage(string? message, Picture? sprite)
    {
        messageText.Text = message;
        messageImage.Sprite = sprite;
        // Without a sprite the image is switched off, and a later message with one switches it on
        // again.
        messageImage.SetActive(sprite is not null);
    }

    /// <summary>Shows a term of the term table, with its {name} filled in, and no picture.</summary>
    public void SetTerm(string term, string name, object value)
    {
        messageText.SetParameter(name, value);
        messageText.Term = term;
        messageImage.Sprite = null;
        messageImage.SetActive(false);
    }

    protected override SceneObject Build() => Toast(messageImage = Icon(72), messageText = Outlined()).With(Fader);
}
