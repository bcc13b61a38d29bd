using Microsoft.Extensions.Logging;

namespace Quorvale.Services;

/// <summary>
/// A network with one member: whoever holds the account folder. The token is kept there,
/// so it is the same after a wipe of the save and in every installation that shares the folder.
/// </summary>
internal sealed class LocalSocialLogin(string accountFolder, AnswerQueue answers, ILogger logger) : ISocialLogin
{
    private const string TokenFileName = "identity";
    private const string MemberName = "Wayfarer";

    public bool IsInitialised { get; private set; }

    public bool IsLoggedIn { get; private set; }

    public void Initialise(SocialApplication application, Action onDone) => answers.Post(() =>
    {
        IsInitialised = true;
        onDone();
    });

    public void ReportActivation() => logger.LogDebug("The social login is active");

    public void LogIn(IReadOnlyList<string> permissions, Action<string> answer) => answers.Post(() =>
    {
        var token = ReadToken();
        IsLoggedIn = token.Length > 0;
        answer(token);
    });

    public void RequestName(Action<string?> answer) => answers.Post(() => answer(IsLoggedIn ? MemberName : null));

    public void LogOut() => IsLoggedIn = false;

    private string ReadToken()
    {
        try
        {
            Directory.CreateDirectory(accountFolder);
            return PrivateFile.ReadOrCreateIdentifier(Path.Combine(accountFolder, TokenFileName));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            logger.LogWarning("The account folder cannot be used: {Reason}", exception.Message);
            return "";
        }
    }
}
