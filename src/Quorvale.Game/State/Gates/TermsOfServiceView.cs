/*
 * Links to the two documents and takes the player's agreement. Agreeing goes through the manager,
 * which stores it and ends its loading step, and then hides the gate. Closing the gate quits
 * instead and stores nothing.
 */
namespace Quorvale.Game.State;

/// <summary>Asks the player to agree to the terms of service.</summary>
public sealed class TermsOfServiceView : GateView
{
    public void OnAgreeButtonClick()
    {
        // The stored 1 makes the manager's Init pass without this gate on later starts.
        TermsOfServiceManager.Instance.AgreeTermsOfService();
        Hide();
    }

    public void OnTermsOfServiceLinkClick() => LinkOpener.OpenWebPage(Constant.TermsOfServiceLink);

    public void OnPrivacyPolicyLinkClick() => LinkOpener.OpenWebPage(Constant.PrivacyPolicyLink);

    protected override SceneObject Build() =>
        Gate(Title("Before You Play"), "icons/shield",
            Paragraph("Before You Play Message"),
            Row(gap: 20,
                SmallButton("Terms of Service", Tone.Blue, OnTermsOfServiceLinkClick, width: 300),
                SmallButton("Privacy Policy", Tone.Blue, OnPrivacyPolicyLinkClick, width: 300)),
            TextButton("I Agree", Tone.Green, OnAgreeButtonClick));
}
