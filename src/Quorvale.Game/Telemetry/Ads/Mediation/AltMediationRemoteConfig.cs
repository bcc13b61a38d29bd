/*
 * Reads text from the second mediation service and turns it into typed data, falling back on the
 * caller's default when the text cannot be read. Only GetRemoteData applies the development
 * prefix; the string methods use the key as given.
 */
namespace Quorvale.Game.Telemetry;

public static class AltMediationRemoteConfigKeys
{
    public const string Ads_Config = "AdConfig";
}

/// <summary>Reads the second mediation service's own remote configuration.</summary>
public sealed class AltMediationRemoteConfig(bool useDevelopmentConfig)
{
    /// <summary>
    /// In development, "AdConfig" becomes "Dev_AdConfig".
    /// </summary>
    public string GetRemoteConfigKey(string key) => useDevelopmentConfig ? $"Dev_{key}" : key;

    public string GetRemoteString(string key, string defaultString) => Platform.Services.AltMediation.GetRemoteText(key, defaultString);

    public string GetString(string key) => GetRemoteString(key, "No");

    public T? GetRemoteData<T>(string key, T defaultValue)
    {
        var remoteKey = GetRemoteConfigKey(key);
        // The default is serialised so that it can serve as fallback text and pass through the
        // same parsing.
        var text = GetRemoteString(remoteKey, SaveJson.Write(defaultValue));
        Log.Debug($"{remoteKey}: {text}");
        if (SaveJson.TryRead<T>(text, out var value))
        {
            return value;
        }

        Log.Debug($"catch: {defaultValue}");
        return defaultValue;
    }
}
