namespace Quorvale.Game.State;

/// <summary>Blocks the game until the player retries.</summary>
public sealed class NoInternetView : GateView
{
    // Several services can be waiting at once, and one that lost its retry would never start.
    private Action? retryAction;

    /// <param name="action">Runs when the player retries.</param>
    public override void Show(Action? action = null)
    {
        retryAction += action;
        base.Show();
    }

    public void OnRetryButton()
    {
        var retry = retryAction;
        retryAction = null;
        retry?.Invoke();
        Hide();
    }

    protected override SceneObject Build() =>
        Gate(Title("No Connection"), "icons/no-network",
            Paragraph("No Connection Message"),
            TextButton("Retry", Tone.Green, OnRetryButton));

    // A retry can fail while the view is still closing, when it cannot be shown.
    protected override void OnViewHideDone()
    {
        if (retryAction is not null)
        {
            base.Show();
        }
    }
}
