using System.Runtime.CompilerServices;

namespace Quorvale.Game.State;

/// <summary>
/// Values in the save that cannot be read. Each counts as absent where it stands, so that it costs the player that value alone.
/// The record's text as it was is kept under its backup key, since the next save writes over it; each record's damage is
/// logged once, and the player is told once, in plain words, what was reset.
/// </summary>
public static class SaveDamage
{
    /// <summary>What the player calls the part of the game that each record holds.</summary>
    private static readonly Dictionary<string, string> PlainNames = new(StringComparer.Ordinal)
    {
        [DataManager.PlayerDataKey] = "island",
        [DataManager.QuestDataKey] = "quests",
        [DataManager.CurrentTasksKey] = "daily tasks",
        [DataManager.DailyTaskConfigKey] = "daily tasks",
        [DataManager.BoatDataKey] = "boat",
        ["EnergyShop"] = "energy shop",
        ["IapOfferData"] = "offers",
        ["PiggyBank"] = "piggy bank",
        ["ExtraWorkerData"] = "extra gnomes",
    };

    /// <summary>What the player calls what is lost with a record that is lost whole, where that is less than its part of the game.</summary>
    private static readonly Dictionary<string, string> LostNames = new(StringComparer.Ordinal)
    {
        [DataManager.PlayerDataKey] = "island's board",
    };

    /// <summary>The text of each record read in this run, by key, in case one of its values turns out to be unreadable later.</summary>
    private static readonly Dictionary<string, string> readTexts = new(StringComparer.Ordinal);

    private static readonly HashSet<string> kept = new(StringComparer.Ordinal);
    private static readonly List<string> untold = [];

    /// <summary>The record that each stored dictionary came from, for values that are only read when their owner loads.</summary>
    private static ConditionalWeakTable<object, string> origins = [];

    static SaveDamage() => Statics.ResetOnBoot(() =>
    {
        Found = 0;
        readTexts.Clear();
        kept.Clear();
        untold.Clear();
        origins = [];
    });

    /// <summary>
    /// How many unreadable values have been found in this run. An owner that sees it grow while it loads saves itself again,
    /// so that its record holds sound values from then on.
    /// </summary>
    public static int Found { get; private set; }

    /// <summary>
    /// Records that a stored text is about to be read as the record <paramref name="record"/>, or as a part of it. The
    /// first text read in a run is the one that came from the disk, and the one that is kept.
    /// </summary>
    internal static void NoteRead(string record, string text) => readTexts.TryAdd(record, text);

    /// <summary>Marks a dictionary as part of a record, so that a value in it that cannot be read is laid to that record.</summary>
    internal static void NoteOrigin(object fields, string record) => origins.AddOrUpdate(fields, record);

    /// <summary>The whole record cannot be read, and counts as missing.</summary>
    internal static void NoteUnreadable(string record, string text)
    {
        Found++;
        readTexts.TryAdd(record, text);
        Keep(record, "it cannot be read");
    }

    /// <summary>One value of a record cannot be read, and counts as absent.</summary>
    internal static void NoteValue(string? record, string field, object? value)
    {
        Found++;
        if (record is null)
        {
            Log.Warning($"The value of \"{field}\" cannot be read and counts as absent: {Describe(value)}");
            return;
        }

        Keep(record, $"its \"{field}\" holds {Describe(value)}");
    }

    /// <summary>The record that a stored dictionary came from, if it came from one.</summary>
    public static string? OriginOf(object? fields) => fields is not null && origins.TryGetValue(fields, out var record) ? record : null;

    /// <summary>Lays an unreadable value in a stored dictionary to the record that the dictionary came from.</summary>
    public static void NoteValueIn(object? fields, string field, object? value) =>
        NoteValue(OriginOf(fields), field, value);

    /// <summary>The one sentence that says what has been reset since it was last asked, if anything was.</summary>
    public static bool TryTakeNotice([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out string? text)
    {
        // A record that a damaged save file lost whole is gone with the file, which the save's own notice tells of first. A key
        // that the game does not know held nothing of the player's.
        var lost = Platform.Services.TakeLostKeys().Where(record => LostNames.ContainsKey(record) || PlainNames.ContainsKey(record));
        if (lost.Select(record => LostNames.GetValueOrDefault(record) ?? $"saved {PlainNames[record]}").Distinct().ToList() is [_, ..] names)
        {
            text = $"Your {Join(names)} could not be read and {(names.Count == 1 ? "has" : "have")} begun anew.";
            return true;
        }

        text = null;
        if (untold.Count == 0)
        {
            return false;
        }

        var parts = untold.Select(record => PlainNames.GetValueOrDefault(record, "progress")).Distinct().ToList();
        untold.Clear();
        text = $"Part of your saved {Join(parts)} could not be read and has been reset. Everything else is as you left it.";
        return true;
    }

    private static string Join(List<string> parts) => parts.Count == 1 ? parts[0] : $"{string.Join(", ", parts[..^1])} and {parts[^1]}";

    private static void Keep(string record, string reason)
    {
        if (!kept.Add(record))
        {
            return;
        }

        var backupKey = SaveJson.BackupKeyOf(record);
        if (readTexts.TryGetValue(record, out var text))
        {
            Platform.Services.Preferences.SetString(backupKey, text);
            Log.Error($"The saved \"{record}\" is damaged ({reason}) and has been kept as \"{backupKey}\"");
        }
        else
        {
            Log.Error($"The saved \"{record}\" is damaged ({reason})");
        }

        untold.Add(record);
    }

    private static string Describe(object? value)
    {
        var text = value switch
        {
            null => "null",
            string words => $"\"{words}\"",
            _ => SaveJson.Write(value),
        };
        return text.Length <= 60 ? text : text[..60] + "…";
    }
}
