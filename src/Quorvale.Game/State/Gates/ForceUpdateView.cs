/*
 * Fills the gate's three labels from the config that the manager's version check passes in, and
 * keeps that config because the button, pressed later, opens its address.
 */
namespace Quorvale.Game.State;

/// <summary>Sends the player of an outdated build to the download page.</summary>
public sealed class ForceUpdateView : GateView
{
    private Label titleText = null!;
    private Label messageText = null!;
    private Label buttonText = null!;
    private ForceUpdateConfig forceUpdateConfig = new();

    public void Show(ForceUpdateConfig config)
    {
        forceUpdateConfig = config;
        (titleText.Text, messageText.Text, buttonText.Text) = (config.title, config.message, config.buttonText);
        Show();
    }

    public void OnUpdateButton() => LinkOpener.OpenWebPage(forceUpdateConfig.androidURL);

    /// <summary>
    /// The button is built without text and its label captured, so that Show can put the config's
    /// words on it.
    /// </summary>
    protected override SceneObject Build() =>
        Gate(titleText = Title(), "icons/update",
            messageText = Paragraph(),
            TextButton(null, Tone.Green, OnUpdateButton).Named("Update").Configure(button => buttonText = button.Label));
}
