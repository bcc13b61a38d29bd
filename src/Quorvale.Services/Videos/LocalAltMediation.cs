/*
 * Reports success through the answer queue and gives callers back their own default for every
 * remote text.
 */
namespace Quorvale.Services;

/// <summary>Always starts, and configures nothing.</summary>
internal sealed class LocalAltMediation(AnswerQueue answers) : IAltMediation
{
    public void Start(string applicationId, Action<string?> answer) => answers.Post(() => answer(null));

    public string GetRemoteText(string key, string defaultText) => defaultText;
}
