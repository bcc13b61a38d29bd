/*
 * Leads one button through signing in or out. Signing in has two stages: the social network,
 * through SocialLoginRetry and SocialLoginDone, and then the cloud, which either logs the account
 * in or, in restore mode, checks that it exists. The loading view opened before the first stage
 * stays up through the second, so every way out has to hide it. A failure at either stage offers a
 * retry, which starts again at SocialLoginRetry.
 */
namespace Quorvale.Game.State;

/// <summary>The account screen: signs in, signs out, or in restore mode looks for an account that exists already.</summary>
public sealed partial class LoginView : BaseView
{
    private bool isRestoreProgress;

    private static MessageView MessageView => GameplayUIManager.Instance.GetView<MessageView>();

    private static InGameLoadingView LoadingView => GlobalUIManager.Instance.GetView<InGameLoadingView>();

    private static bool IsSignedIn => LoginManager.Instance.IsLoggedIn(LoginType.Social);

    private static string PlayerName => LoginManager.Instance.GetLogin<SocialLogin>(LoginType.Social)?.PlayerName ?? "";

    public void Show(bool isRestoreProgress)
    {
        Show();
        // Set before SetDetail, which picks the introduction by it.
        this.isRestoreProgress = isRestoreProgress;
        SetDetail();
    }

    public void SetDetail()
    {
        introText.Term = isRestoreProgress ? "Restore Message" : "Account Message";
        SetSocialLoginButton();
    }

    public void SetSocialLoginButton()
    {
        socialLoginText.Text = IsSignedIn ? PlayerName + "        Logout" : "Sign-in With " + SocialLogin.NetworkName;
        saveBottomTitleText.SetActive(!IsSignedIn);
    }

    public void LoginWithSocial()
    {
        if (IsSignedIn)
        {
            MessageView.Show("Confirm", "logout Message", "No", JustClose, "OK", OnLogoutButtonClick);
        }
        else
        {
            SocialLoginRetry();
        }
    }

    /// <summary>Signing out wipes the local save. The cloud copy stays.</summary>
    public void OnLogoutButtonClick()
    {
        // Both sign-outs come before the wipe, since that call also restarts the game.
        LoginManager.Instance.LogOut(LoginType.Social);
        CloudSaveManager.Instance.LogOutFromCloud();
        DataManager.Instance.ClearAllDataAndRestartGame();
    }

    public void SocialLoginRetry()
    {
        // A retry after a cloud failure finds the player still signed in to the network.
        // LoginManager then reports true at once, and the flow goes straight on to the cloud
        // stage.
        if (!IsSignedIn)
        {
            LoadingView.Show("Connecting " + SocialLogin.NetworkName);
        }

        LoginManager.Instance.Login(LoginType.Social, SocialLoginDone);
    }

    public void SocialLoginDone(bool success)
    {
        if (!success)
        {
            LoadingView.Hide();
            OfferRetry(ToastMessageConstant.SocialLoginFail);
        }
        else if (isRestoreProgress)
        {
            CloudSaveManager.Instance.CheckAccountExistsInCloud(OnAccountChecked);
        }
        else
        {
            CloudSaveManager.Instance.LoginWithSocialAccount(CloudLoginDone, OnAccountCreate);
        }
    }

    public void CloudLoginDone(bool success) => FinishCloudLogin(success, PlayerName);

    /// <summary>
    /// The empty name makes the success view leave out its name line.
    /// </summary>
    public void CloudRestoreLoginDone(bool success) => FinishCloudLogin(success, playerName: "");

    // A message shows a button only when it has an action.
    private static void JustClose()
    {
    }

    private static void OnAccountCreate()
    {
        CloudSaveManager.Instance.SyncLocalDataToServer();
        LoadingView.Hide();
    }

    private void OnAccountChecked(bool exists)
    {
        if (exists)
        {
            CloudRestoreLoginDone(true);
            return;
        }

        LoadingView.Hide();
        // Undoes the social sign-in that led to no cloud account. Otherwise the button would count
        // the player as signed in, and the next press would offer a logout.
        LoginManager.Instance.LogOut(LoginType.Social);
        ShowProblem(
            ToastMessageConstant.SocialLoginFail, "Could not find your account. Please verify your login ID and try again.", "OK", Hide);
    }

    private void FinishCloudLogin(bool success, string playerName)
    {
        LoadingView.Hide();
        // Needed after a failure too: the social sign-in stands when the cloud one fails, so the
        // button has to change to the name and Logout.
        SetSocialLoginButton();
        if (success)
        {
            GameplayUIManager.Instance.GetView<LoginSuccessView>().Show(playerName);
            Hide();
        }
        else
        {
            OfferRetry("Server Connection Fail");
        }
    }

    private void OfferRetry(string message) => ShowProblem(SocialLogin.NetworkName, message, "Retry", SocialLoginRetry);

    private void ShowProblem(string title, string message, string buttonText, Action action)
    {
        // A retry can fail while the message that offered it is still closing, when it cannot be shown again.
        StartRoutine(ShowOnceSettled());

        IEnumerator<Wait> ShowOnceSettled()
        {
            // A message view that is active but no longer among the open views is still closing.
            // The wait ends once it is inactive or open again.
            yield return Wait.Until(() => !MessageView.IsActive || OpenViews.Contains(MessageView));
            MessageView.Show(title, message, buttonText, action, "Cancel", JustClose, useTerm: false);
        }
    }
}
