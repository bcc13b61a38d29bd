namespace Quorvale.Game.State;

// TODO(State): the caches, the save switch, listeners, export and import.
public static class PlayerPrefbsHelper
{
    public static int GetInt(string key, int defaultValue) => Platform.Services.Preferences.GetInt(key, defaultValue);

    public static string GetString(string key, string defaultValue) => Platform.Services.Preferences.GetString(key, defaultValue);

    public static void SetInt(string key, int value) => Platform.Services.Preferences.SetInt(key, value);

    public static void SetString(string key, string value) => Platform.Services.Preferences.SetString(key, value);
}
