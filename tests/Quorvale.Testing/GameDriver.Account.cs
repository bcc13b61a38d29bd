using Quorvale.Game.State;

namespace Quorvale.Testing;

// The player's account, reached by the mouse as a player reaches it.
public sealed partial class GameDriver
{
    /// <summary>Signs in from the account view and confirms it, up to where the player chooses between the device's save and the account's.</summary>
    public void SignIn(bool isRestore = false)
    {
        View<LoginView>().Show(isRestore);
        Click("SocialLogin");
        RunUntil(IsOpen<LoginSuccessView>);
        Run(0.5);
        Click("OK");
    }

    /// <summary>Keeps the device's save over the account's, and waits for the game to restart on it.</summary>
    public void KeepDeviceSave()
    {
        Click("Keep Device Save");
        Click("Replace");
        AwaitRestart();
    }

    public void SignInKeepingTheDeviceSave()
    {
        SignIn();
        KeepDeviceSave();
    }
}
