namespace Quorvale.Services;

/// <summary>The second mediation service, which supplies no videos but has a remote configuration of its own.</summary>
public interface IAltMediation
{
    /// <summary>Answers with an error text, or with null for success.</summary>
    void Start(string applicationId, Action<string?> answer);

    string GetRemoteText(string key, string defaultText);
}
