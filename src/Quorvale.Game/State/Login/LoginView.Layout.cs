/*
 * Builds the account dialog and captures the labels that SetDetail and SetSocialLoginButton write
 * later.
 */
namespace Quorvale.Game.State;

public sealed partial class LoginView
{
    private Label introText = null!;
    private Label socialLoginText = null!;
    private Label saveBottomTitleText = null!;

    /// <summary>
    /// The button starts without text because its words depend on whether the player is signed in
    /// when the view is shown.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Account", onClose: Hide,
            Row(gap: 24, Icon("icons/device", 150), Icon("icons/refresh", 72), Icon("icons/cloud", 150)),
            introText = Paragraph(width: 700),
            TextButton(
                null, Tone.Blue, LoginWithSocial, width: 560).Named("SocialLogin").Configure(button => socialLoginText = button.Label),
            saveBottomTitleText = Caption("Sign In Caption", TextSize.Small));
}
