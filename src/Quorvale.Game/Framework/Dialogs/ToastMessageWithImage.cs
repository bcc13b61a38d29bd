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
        messageImage.SetActive(sprite is not null);
    }

    protected override SceneObject Build() => Toast(messageImage = Icon(72), messageText = Outlined()).With(Fader);
}
