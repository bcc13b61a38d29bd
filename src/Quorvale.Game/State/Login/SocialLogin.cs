using Quorvale.Services;

namespace Quorvale.Game.State;

/// <summary>Signs in through the social network, whose access token then opens the cloud account.</summary>
public sealed class SocialLogin : BaseLogin
{
    public const string NetworkName = ToastMessageConstant.SocialNetworkName;
    private const string TokenKey = "SocialAccessToken";
    private const string NameKey = "SocialName";

    private static readonly SocialApplication Application = new(Id: new string('0', 15), ClientToken: new string('0', 32), Locale: "en_US");

    /// <summary>Empty when there is none. It is kept with the credentials, out of the save and out of the log.</summary>
    public string AccessToken
    {
        get => Platform.Services.Credentials.Read(TokenKey);
        private set => Platform.Services.Credentials.Write(TokenKey, value);
    }

    public string PlayerName
    {
        get => Platform.Services.Preferences.GetString(NameKey);
        private set => Platform.Services.Preferences.SetString(NameKey, value);
    }

    private static ISocialLogin Network => Platform.Services.SocialLogin;

    public override void Init(Action<bool> onInitDone)
    {
        base.Init(onInitDone);
        if (Network.IsInitialised)
        {
            Finish();
        }
        else
        {
            Network.Initialise(Application, Finish);
        }

        void Finish()
        {
            if (Network.IsInitialised)
            {
                Network.ReportActivation();
            }

            onInitDone(Network.IsInitialised);
        }
    }

    public override void Login(Action<bool>? onLogin) => Network.LogIn(["public_profile", "email"], token =>
    {
        if (!Network.IsLoggedIn)
        {
            LoginState = LoginState.LoggedOut;
            onLogin?.Invoke(false);
            return;
        }

        (AccessToken, LoginState) = (token, LoginState.LoggedIn);
        Network.RequestName(name =>
        {
            PlayerName = name ?? NetworkName;
            onLogin?.Invoke(true);
        });
    });

    /// <summary>The network is not asked: the cloud login that follows tests the token.</summary>
    public override void ExpressLogin(Action<bool> onExpressLogin)
    {
        LoginState = AccessToken.Length > 0 ? LoginState.LoggedIn : LoginState.LoggedOut;
        onExpressLogin(LoginState == LoginState.LoggedIn);
    }

    public override void Logout()
    {
        (AccessToken, PlayerName) = ("", "");
        base.Logout();
        Network.LogOut();
    }

    public override bool IsInitialized() => Network.IsInitialised;
}
