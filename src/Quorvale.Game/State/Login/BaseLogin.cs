namespace Quorvale.Game.State;

public enum LoginType
{
    Social = 0,
}

public enum LoginState
{
    LoggedIn = 0,
    LoggedOut = 1,
}

/// <summary>One way to sign in.</summary>
public abstract class BaseLogin
{
    public LoginState LoginState { get; protected set; } = LoginState.LoggedOut;

    public virtual void Init(Action<bool> onInitDone) => LoginState = LoginState.LoggedOut;

    public abstract void Login(Action<bool>? onLogin);

    /// <summary>Signs in with what an earlier run left behind, without asking the player.</summary>
    public abstract void ExpressLogin(Action<bool> onExpressLogin);

    public virtual void Logout() => LoginState = LoginState.LoggedOut;

    public virtual bool IsInitialized() => true;
}
