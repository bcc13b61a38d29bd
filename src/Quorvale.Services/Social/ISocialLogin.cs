namespace Quorvale.Services;

/// <summary>The social network that tells who the player is.</summary>
public interface ISocialLogin
{
    bool IsInitialised { get; }

    bool IsLoggedIn { get; }

    void Initialise(SocialApplication application, Action onDone);

    void ReportActivation();

    /// <summary>Answers with the access token, or with the empty text when the player is not logged in.</summary>
    void LogIn(IReadOnlyList<string> permissions, Action<string> answer);

    /// <summary>Answers with the player's name, or with null when it cannot be had.</summary>
    void RequestName(Action<string?> answer);

    void LogOut();
}
