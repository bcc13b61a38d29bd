namespace Quorvale.Services;

/// <summary>Secrets, kept apart from the save so that they are never logged or exported.</summary>
public interface ICredentialStore
{
    /// <summary>The secret under the key, or the empty text.</summary>
    string Read(string key);

    /// <summary>Stores the secret. The empty text removes it.</summary>
    void Write(string key, string secret);

    void Clear();
}
