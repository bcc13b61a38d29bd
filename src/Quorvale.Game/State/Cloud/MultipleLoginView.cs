namespace Quorvale.Game.State;

/// <summary>Stops the game when its account has been opened on another device.</summary>
public sealed class MultipleLoginView : GateView
{
    private Action? onRetry;

    public void ShowView(Action onRetry)
    {
        this.onRetry = onRetry;
        Show();
    }

    public void OnRetryButton() => onRetry?.Invoke();

    protected override SceneObject Build() =>
        Gate(Title("Playing Elsewhere"), "icons/device",
            Paragraph("Playing Elsewhere Message"),
            TextButton("Play Here", Tone.Green, OnRetryButton));
}
