/*
 * Shows the name given to Show, and hides that line when the name is empty, as it is after a
 * restore.
 */
namespace Quorvale.Game.State;

/// <summary>Greets the player who has just signed in.</summary>
public sealed class LoginSuccessView : BaseView
{
    private Label playerNameText = null!;

    public void Show(string playerName)
    {
        playerNameText.Text = playerName;
        playerNameText.SetActive(playerName.Length > 0);
        Show();
    }

    /// <summary>
    /// Rich text is off for the name, so markup typed into it is not interpreted.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Signed In", onClose: Hide,
            Icon("icons/account", 170),
            playerNameText = Heading().Configure(label => label.IsRichText = false),
            Paragraph("Signed In Message"),
            TextButton("OK", Tone.Green, Hide));
}
