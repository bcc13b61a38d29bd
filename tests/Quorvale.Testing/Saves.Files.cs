using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Quorvale.Services;

namespace Quorvale.Testing;

public static partial class Saves
{
    private static readonly JsonSerializerOptions FileOptions =
        new() { WriteIndented = true, Converters = { new JsonStringEnumConverter() } };

    /// <summary>
    /// Writes every stored key to a file, with the time of the game's clock, so that a long run can go on later from where a player
    /// really got to.
    /// </summary>
    public static void WriteFile(IPreferenceStore store, DateTime now, string path)
    {
        store.SettleDeferred();
        var keys = store.ListKeys().Select(key => new StoredKey(key.Key, key.Kind, key.Kind switch
        {
            PreferenceKind.WholeNumber => store.GetInt(key.Key).ToString(CultureInfo.InvariantCulture),
            PreferenceKind.RealNumber => store.GetFloat(key.Key).ToString("R", CultureInfo.InvariantCulture),
            _ => store.GetString(key.Key),
        }));
        File.WriteAllText(path, JsonSerializer.Serialize(new StoredSave(now, [.. keys]), FileOptions));
    }

    /// <summary>The save that <see cref="WriteFile"/> wrote, and the time at which to go on, since its timers count from then.</summary>
    public static (Save Save, DateTime SavedAt) ReadFile(string path)
    {
        var saved = JsonSerializer.Deserialize<StoredSave>(File.ReadAllText(path), FileOptions)!;
        return (Restore, saved.SavedAt);

        void Restore(IPreferenceStore store)
        {
            foreach (var (key, kind, value) in saved.Keys)
            {
                switch (kind)
                {
                    case PreferenceKind.WholeNumber:
                        store.SetInt(key, int.Parse(value, CultureInfo.InvariantCulture));
                        break;
                    case PreferenceKind.RealNumber:
                        store.SetFloat(key, float.Parse(value, CultureInfo.InvariantCulture));
                        break;
                    default:
                        store.SetString(key, value);
                        break;
                }
            }
        }
    }

    private sealed record StoredKey(string Key, PreferenceKind Kind, string Value);

    private sealed record StoredSave(DateTime SavedAt, List<StoredKey> Keys);
}
