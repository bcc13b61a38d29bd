/*
 * Walks the ordered logins twice from OnCreate, first with Init and then with ExpressLogin. Each
 * callback starts the next step, so a provider that does not call back holds up loading, which is
 * reported done only after the last express login has answered. Later calls reach a provider
 * through Ready, which gives null for one that is missing or not initialised.
 */
namespace Quorvale.Game.State;

/// <summary>Holds the ways to sign in. At start-up it initialises each in turn, then tries each one's express login.</summary>
public sealed class LoginManager(OrderedDictionary<LoginType, BaseLogin> logins) : SerializedManager<LoginManager>
{
    /// <summary>
    /// Filled by the express pass alone. A later Login or LogOut leaves it as it is, so ask
    /// IsLoggedIn for the present state.
    /// </summary>
    private readonly List<LoginType> loggedInAccounts = [];

    /// <summary>The providers whose express login succeeded at start-up.</summary>
    public static IReadOnlyList<LoginType> LoggedInAccounts => Instance.loggedInAccounts;

    public static bool IsAnyAccountLogin => LoggedInAccounts.Count > 0;

    public void Login(LoginType loginType, Action<bool>? onLoginDone)
    {
        if (Ready(loginType) is { LoginState: LoginState.LoggedOut } login)
        {
            login.Login(onLoginDone);
        }
        else
        {
            // Answers at once: true when already signed in, false when the provider is not ready.
            onLoginDone?.Invoke(IsLoggedIn(loginType));
        }
    }

    public bool IsLoggedIn(LoginType loginType) => Ready(loginType) is { LoginState: LoginState.LoggedIn };

    public void LogOut(LoginType loginType) => Ready(loginType)?.Logout();

    public T? GetLogin<T>(LoginType loginType)
        where T : BaseLogin => logins.GetValueOrDefault(loginType) as T;

    protected override void OnCreate()
    {
        base.OnCreate();
        InitializeAllLogins(0);
    }

    private BaseLogin? Ready(LoginType loginType) => logins.TryGetValue(loginType, out var login) && login.IsInitialized() ? login : null;

    private void InitializeAllLogins(int index)
    {
        if (index < logins.Count)
        {
            // The result is ignored, so one failed Init does not stop the others.
            logins.GetAt(index).Value.Init(_ => InitializeAllLogins(index + 1));
        }
        else
        {
            StartExpressLogin(0);
        }
    }

    private void StartExpressLogin(int index)
    {
        if (index == logins.Count)
        {
            OnLoadingDone();
            return;
        }

        var (type, login) = logins.GetAt(index);
        login.ExpressLogin(success =>
        {
            if (success)
            {
                loggedInAccounts.Add(type);
            }

            StartExpressLogin(index + 1);
        });
    }
}
