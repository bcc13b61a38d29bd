using System.Globalization;
using System.Text.Json;

namespace Quorvale.Testing;

public static partial class Saves
{
    /// <summary>Writes every stored key to a file, so that a long run can go on later from where a player really got to.</summary>
    public static void WriteFile(IPreferenceStore store, string path)
    {
        store.SettleDeferred();
        var entries = store.ListKeys().Select(key => new StoredKey(key.Key, key.Kind, key.Kind switch
        {
            PreferenceKind.WholeNumber => store.GetInt(key.Key).ToString(CultureInfo.InvariantCulture),
            PreferenceKind.RealNumber => store.GetFloat(key.Key).ToString("R", CultureInfo.InvariantCulture),
            _ => store.GetString(key.Key),
        }));
        File.WriteAllText(path, JsonSerializer.Serialize(entries));
    }

    /// <summary>The save that <see cref="WriteFile"/> wrote.</summary>
    public static Save FromFile(string path) => store =>
    {
        foreach (var (key, kind, value) in JsonSerializer.Deserialize<List<StoredKey>>(File.ReadAllText(path))!)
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
    };

    private sealed record StoredKey(string Key, PreferenceKind Kind, string Value);
}
