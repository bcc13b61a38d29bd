using System.Runtime.InteropServices;
using System.Text;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Quorvale.Game.State;

// Export and import of the whole save as one text file.
public static partial class PlayerPrefbsHelper
{
    /// <summary>These describe the installation rather than the game, and are written straight to the store.</summary>
    private static readonly string[] UnexportedKeys =
    [
        "ServerDataVersion", "SocialName", "isAgreeTerms", "playerProfilePicture",
        "CrystalPopupOpenCount", "deadTilePopupTime", "IsFirstTimeBuyEnergyOffer", "IsTutorialChestCompleted",
    ];

    /// <summary>The types in which each stored text has been read since the boot.</summary>
    private static readonly Dictionary<string, HashSet<Type>> shapes = [];

    [GeneratedRegex(@"[^\x00-\x7F]")]
    private static partial Regex NonAscii { get; }

    /// <summary>Exports the stored save into the data folder. Returns the file's path, or none when it cannot be written.</summary>
    public static string? SaveDataInFile()
    {
        var path = Path.Combine(Platform.Services.Device.DataFolder, Invariant($"QuorvaleData{Time.Now:yyyy-MM-dd HH-mm-ss}.txt"));
        var json = SaveJson.Write(new ExportedSave(
            intPrefab: Gather(PreferenceKind.WholeNumber, key => Store.GetInt(key)),
            stringPrefab: Gather(PreferenceKind.Text, key => Store.GetString(key)),
            floatPrefab: Gather(PreferenceKind.RealNumber, key => Store.GetFloat(key))));
        try
        {
            File.WriteAllText(path, NonAscii.Replace(json, letter => Invariant($"\\u{(int)letter.Value[0]:X4}")), Encoding.ASCII);
            Log.Info($"The save has been exported to {path}");
            return path;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"The save could not be exported: {exception.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the save with an exported one. For any other file, and for an export that is damaged anywhere the game
    /// would notice, it changes nothing and returns false.
    /// </summary>
    public static bool SaveDataToPrefs(string path)
    {
        Log.Info($"Importing the save from {path}");
        if (!File.Exists(path))
        {
            Log.Info("File Not exist");
            return false;
        }

        if (ReadExport(path) is not { intPrefab: { } intJson, stringPrefab: { } textJson, floatPrefab: { } floatJson }
            || !TryReadValues<int>(intJson, out var ints)
            || !TryReadValues<float>(floatJson, out var floats)
            || !TryReadValues<string>(textJson, out var texts)
            || floats.ContainsValue(float.NaN))
        {
            Log.Error("The file is not an exported save");
            return false;
        }

        if (texts.FirstOrDefault(text => !HasItsShape(text.Key, text.Value)).Key is { } damaged)
        {
            Log.Error($"The exported \"{damaged}\" cannot be read, and the file has not been imported");
            return false;
        }

        DeleteAllLocalSaveKey();
        StoreAll(ints, Store.SetInt);
        StoreAll(texts, Store.SetString);
        StoreAll(floats, Store.SetFloat);
        return true;
    }

    private static string Gather<T>(PreferenceKind kind, Func<string, T> read) => SaveJson.Write(
        Store.ListKeys().Where(entry => entry.Kind == kind).Select(entry => entry.Key)
            .Except(UnexportedKeys).ToDictionary(key => key, read));

    private static ExportedSave? ReadExport(string path)
    {
        const long LargestSaveBytes = 64 * 1024 * 1024;
        try
        {
            return new FileInfo(path).Length <= LargestSaveBytes && SaveJson.TryRead(File.ReadAllText(path), out ExportedSave? save)
                ? save
                : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    /// <summary>Each member must be a whole map, or the import would keep one part of the save and lose another.</summary>
    private static bool TryReadValues<T>(string json, out Dictionary<string, T> values)
    {
        SaveJson.TryRead(json, out Dictionary<string, T>? read);
        values = read ?? [];
        return read is not null && read.Values.All(value => value is not null);
    }

    /// <summary>Notes the shape in which the game reads a stored text, so that an import can check it before it is taken.</summary>
    private static string NoteShape<T>(string key)
    {
        (CollectionsMarshal.GetValueRefOrAddDefault(shapes, key, out _) ??= []).Add(typeof(T));
        return key;
    }

    /// <summary>
    /// A text that the game has not read as JSON in this run may be anything. A record must be there and hold only members
    /// that it knows, or an empty record would read as a new game.
    /// </summary>
    private static bool HasItsShape(string key, string text) =>
        shapes.GetValueOrDefault(key) is not { } known || known.All(shape => SaveJson.TryReadWhole(text, shape));

    /// <summary>Each member is itself the JSON text of a map from key to value.</summary>
    private sealed record ExportedSave(string? intPrefab, string? stringPrefab, string? floatPrefab);
}
