namespace Quorvale.Services;

/// <summary>Settings that can change without a new build. Each key holds a JSON text.</summary>
public interface IRemoteConfiguration
{
    /// <summary>Answers whether the service has all it needs to run.</summary>
    void CheckDependencies(Action<bool> answer);

    /// <summary>The values that ship with the game, as they stand at this moment.</summary>
    IReadOnlyDictionary<string, string> ReadShippedValues();

    /// <summary>Registers the values that hold for keys the service says nothing about.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> values, Action<RequestOutcome> answer);

    /// <summary>Fetches the current values, uncached. They take effect at <see cref="Activate"/>.</summary>
    void Fetch(Action<RequestOutcome> answer);

    void Activate();

    /// <summary>The activated text of the key, else its default, else null.</summary>
    string? GetText(string key);
}
