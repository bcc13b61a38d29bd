using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>
/// One booster: whether it is switched on, from which level, on which weekdays, and its texts and icon. A remote record
/// replaces its id, switch, weekdays and its kind's values, each missing key by its default; the level, texts and icon
/// stay as configured.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[SuppressMessage("Naming", "CA1708", Justification = "The fields are the configured names, the properties those that callers read them by.")]
public abstract class BaseBoosterEventDataConfig
{
    public const string EVENT_ID = "eventID";
    public const string IS_ENABLE = "IsEnable";
    public const string DAYS_OF_WEEK = "daysOfWeek";

    private static readonly TimeSpan LastSecond = new(23, 59, 59);

    public int eventID;
    public bool isEnable = true;

    /// <summary>The lowest stored level, counted from 0, at which the booster runs.</summary>
    public int minLevel;
    public string mainTitle = "";
    public string shortDiscription = "";
    public string longDiscription = "";
    public Picture? iconSprite;
    public List<DayOfWeek> daysOfWeek = [];

    [JsonIgnore]
    public int EventId => eventID;

    /// <summary>The weekdays of a record that names none.</summary>
    public static IReadOnlyList<DayOfWeek> DefaultDays { get; } = [DayOfWeek.Saturday, DayOfWeek.Sunday];

    /// <summary>Whether today is one of the booster's days; it asks nothing of the switch or the level.</summary>
    public bool IsEventRunning() => daysOfWeek.Contains(TimeManager.Now.DayOfWeek);

    public bool IsEventStart() => isEnable && DataManager.Level.Value >= minLevel && IsEventRunning();

    /// <summary>Today's midnight on one of the booster's days; never a day to come.</summary>
    public DateTime GetStartTime() => IsEventRunning() ? TimeManager.Now.Date : DateTime.MinValue;

    /// <summary>
    /// The end of the last day of the run of consecutive weekday numbers that begins today. The numbers do not wrap, so
    /// Saturday and Sunday are two runs.
    /// </summary>
    public DateTime GetEndTime()
    {
        var current = (int)TimeManager.Now.DayOfWeek;
        var last = current;
        foreach (var day in daysOfWeek.Select(day => (int)day).Order())
        {
            if (Math.Abs(day - current) == 1)
            {
                (current, last) = (day, day);
            }
        }

        return GetNextWeekday((DayOfWeek)last);
    }

    public DateTime GetNextWeekday(DayOfWeek weekday)
    {
        var start = GetStartTime();
        return start.Date.AddDays(((int)weekday - (int)start.DayOfWeek + 7) % 7) + LastSecond;
    }

    /// <summary>The values of the booster's kind that a remote record replaces, in the order that they are written.</summary>
    protected virtual IEnumerable<RemoteValue> KindValues => [];

    public void SetRemoteData(JsonObject record)
    {
        eventID = Read(record, EVENT_ID, 0);
        isEnable = Read(record, IS_ENABLE, true);
        daysOfWeek = ReadDays(record);
        foreach (var value in KindValues)
        {
            value.Read(record);
        }
    }

    public JsonObject GetJson()
    {
        var json = new JsonObject
        {
            [EVENT_ID] = eventID,
            [IS_ENABLE] = isEnable,
            [DAYS_OF_WEEK] = new JsonArray([.. daysOfWeek.Select(day => JsonValue.Create((int)day))]),
        };
        foreach (var value in KindValues)
        {
            json[value.Key] = value.Write();
        }

        return json;
    }

    /// <summary>A whole-number value of the kind under its key, which a record that lacks it or holds another kind sets to the default.</summary>
    protected static RemoteValue Whole(string key, int fallback, Func<int> get, Action<int> set) =>
        new(key, record => set(Read(record, key, fallback)), () => get());

    /// <summary>A value of the record as the field's type, or the default when it is missing or of another kind.</summary>
    protected static T Read<T>(JsonObject record, string key, T fallback)
    {
        try
        {
            return record[key] is { } value ? value.Deserialize<T>() ?? fallback : fallback;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"The booster value {key} cannot be read, so it is {fallback}.");
            return fallback;
        }
    }

    /// <summary>One value of a booster's kind: its key, how a record sets it and how it is written.</summary>
    protected sealed record RemoteValue(string Key, Action<JsonObject> Read, Func<JsonNode?> Write);

    // Weekdays are numbers from Sunday 0 or their names.
    private static List<DayOfWeek> ReadDays(JsonObject record)
    {
        if (record[DAYS_OF_WEEK] is not JsonArray days)
        {
            return [.. DefaultDays];
        }

        List<DayOfWeek> read = [];
        foreach (var day in days)
        {
            if (day?.GetValueKind() == JsonValueKind.Number && day.GetValue<int>() is >= 0 and <= 6 and var number)
            {
                read.Add((DayOfWeek)number);
            }
            else if (day?.GetValueKind() == JsonValueKind.String && Enum.TryParse<DayOfWeek>(day.GetValue<string>(), out var named))
            {
                read.Add(named);
            }
            else
            {
                Log.Error($"The booster weekday {day} cannot be read, so it is left out.");
            }
        }

        return read;
    }
}
