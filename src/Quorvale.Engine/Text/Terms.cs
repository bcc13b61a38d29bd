using System.Text.Json;

namespace Quorvale.Engine.Text;

/// <summary>
/// The term table: one folder per language, holding one JSON file per category that maps terms to texts.
/// A term is addressed as "category/term". Texts may hold named parameters, written {NAME}.
/// </summary>
public static class Terms
{
    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static readonly List<string> CategoryNames = [];
    private static string firstLanguage = "";

    static Terms() => Statics.ResetOnBoot(Clear);

    public static IEnumerable<string> Languages => Tables.Keys;

    public static IReadOnlyList<string> Categories => CategoryNames;

    /// <summary>The language shown. Terms that it lacks are shown in the language given to <see cref="Load"/>.</summary>
    public static string Language
    {
        get;
        set
        {
            field = value;
            Revision++;
            Repaint.Needed();
        }
    } = "";

    /// <summary>Rises whenever translations may have changed.</summary>
    internal static int Revision { get; private set; }

    public static void Load(string folder, string language)
    {
        Clear();
        foreach (var languageFolder in Directory.GetDirectories(folder).Order(StringComparer.Ordinal))
        {
            var table = Tables[Path.GetFileName(languageFolder)] = [];
            foreach (var file in Directory.GetFiles(languageFolder, "*.json").Order(StringComparer.Ordinal))
            {
                ReadCategory(file, table);
            }
        }

        Language = firstLanguage = language;
    }

    /// <summary>The text of a term as given, else of the term in the first category that has it, else none.</summary>
    public static string? Translate(string? term)
    {
        if (term is null)
        {
            return null;
        }

        return Tables.GetValueOrDefault(Language)?.GetValueOrDefault(term)
            ?? Tables.GetValueOrDefault(firstLanguage)?.GetValueOrDefault(term);
    }

    private static void ReadCategory(string file, Dictionary<string, string> table)
    {
        var category = Path.GetFileNameWithoutExtension(file);
        if (!CategoryNames.Contains(category))
        {
            CategoryNames.Add(category);
        }

        var texts = DataFiles.Read(file, JsonSerializerOptions.Default, (Dictionary<string, string>? read) => read ?? []);
        foreach (var (term, text) in texts)
        {
            table[$"{category}/{term}"] = text;
            table.TryAdd(term, text);
        }
    }

    private static void Clear()
    {
        Tables.Clear();
        CategoryNames.Clear();
    }
}
