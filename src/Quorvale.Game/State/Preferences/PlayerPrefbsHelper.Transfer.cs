using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quorvale.Services;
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

    /// <summary>
    /// Exports the stored save into the data folder, under a name that no file there has yet. Returns the file's path, or
    /// none when it cannot be written.
    /// </summary>
    public static string? SaveDataInFile()
    {
        var stem = Path.Combine(Platform.Services.Device.DataFolder, Invariant($"QuorvaleData{Time.Now:yyyy-MM-dd HH-mm-ss}"));
        var path = stem + ".txt";
        for (var copy = 2; File.Exists(path); copy++)
        {
            path = Invariant($"{stem} ({copy}).txt");
        }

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
    /// Checks an exported save whole, as the game would load it: each record present, readable and holding only items that
    /// the game knows, each number in range. Returns the save to import, or none and the reason in a sentence for the player.
    /// </summary>
    public static ImportedSave? CheckImport(string path, out string problem)
    {
        Log.Info($"Importing the save from {path}");
        if (ReadExport(path, out problem) is not { } export)
        {
            Log.Error($"The file has not been imported: {problem}");
            return null;
        }

        if (FindProblem(export) is { } found)
        {
            problem = found;
            Log.Error($"The file has not been imported: {problem}");
            return null;
        }

        return export;
    }

    /// <summary>Replaces the save with a checked export.</summary>
    public static void ReplaceSave(ImportedSave import)
    {
        DeleteAllLocalSaveKey();
        StoreAll(import.Ints, Store.SetInt);
        StoreAll(import.Texts, Store.SetString);
        StoreAll(import.Floats, Store.SetFloat);
    }

    /// <summary>The first thing in the export that would cost the player when it loads, in words for the player.</summary>
    private static string? FindProblem(ImportedSave export)
    {
        // A currency that was never changed is not stored, but every game that has begun has stored its island.
        if (!export.Texts.TryGetValue(DataManager.PlayerDataKey, out var island) || string.IsNullOrWhiteSpace(island))
        {
            return "It holds no island.";
        }

        string[] currencies = [DataManager.Coin.key, DataManager.Gems.key, DataManager.Level.key];
        if (currencies.FirstOrDefault(key => export.Ints.TryGetValue(key, out var value) && value < (key == DataManager.Level.key ? 1 : 0)) is { } negative)
        {
            return $"Its \"{negative}\" is out of range.";
        }

        if (export.Floats.FirstOrDefault(value => !float.IsFinite(value.Value)).Key is { } infinite)
        {
            return $"Its \"{infinite}\" is no number.";
        }

        if (export.Texts.FirstOrDefault(text => !HasItsShape(text.Key, text.Value)).Key is { } damaged)
        {
            return $"Its \"{damaged}\" cannot be read.";
        }

        return StoredFields.FindProblem(JsonNode.Parse(island)!);
    }

    private static string Gather<T>(PreferenceKind kind, Func<string, T> read) => SaveJson.Write(
        Store.ListKeys().Where(entry => entry.Kind == kind).Select(entry => entry.Key)
            .Except(UnexportedKeys).ToDictionary(key => key, read));

    /// <summary>Reads a regular file of a size that a save can have, or gives none and says why.</summary>
    private static ImportedSave? ReadExport(string path, out string problem)
    {
        const long LargestSaveBytes = 64 * 1024 * 1024;
        problem = "It is not an exported save.";
        try
        {
            if (Path.GetExtension(path) != ".txt")
            {
                return null;
            }

            if (!BoundedFile.TryReadText(path, LargestSaveBytes, out var text, out var refusal))
            {
                problem = refusal;
                return null;
            }

            return SaveJson.TryRead(text, out ExportedSave? save)
                && save is { intPrefab: { } intJson, stringPrefab: { } textJson, floatPrefab: { } floatJson }
                && TryReadValues<int>(intJson, out var ints)
                && TryReadValues<float>(floatJson, out var floats)
                && TryReadValues<string>(textJson, out var texts)
                ? new ImportedSave(ints, texts, floats)
                : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            problem = "It cannot be read.";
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

    /// <summary>The values of an export, by kind.</summary>
    public sealed record ImportedSave(Dictionary<string, int> Ints, Dictionary<string, string> Texts, Dictionary<string, float> Floats);
}
