using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Quorvale.Game.Framework;

/// <summary>The gem price of a wait, checks on texts, and typed reads from save dictionaries, whether fresh or back from JSON.</summary>
public static partial class ExtensionClass
{
    private const float GemsPerSecondInFirstHour = 0.01067f;
    private const float GemsPerLaterSecond = 0.0072f;
    private const int GemsForFirstHour = 39;

    /// <summary>The price of finishing a remaining time at once.</summary>
    public static int GetGemsCount(this TimeSpan span) => span.TotalMinutes switch
    {
        <= 0 => 0,
        <= 60 => RoundUp(span.TotalSeconds * GemsPerSecondInFirstHour),
        _ => GemsForFirstHour + RoundUp((span.TotalSeconds - TimeSpan.SecondsPerHour) * GemsPerLaterSecond),
    };

    public static Vector3 Clamp(this Vector3 value, Vector3 min, Vector3 max) => Vector3.Clamp(value, min, max);

    public static bool ContainsItem<TKey, TValue>([NotNullWhen(true)] this IReadOnlyDictionary<TKey, TValue>? map, TKey key) =>
        map is not null && map.ContainsKey(key);

    /// <summary>The text with only its ASCII letters, digits, underscores, dots and blanks.</summary>
    public static string GetEventTitle(this string text) => ForeignToTitles().Replace(text, "");

    public static int GetUTF8ByteSize(this string text) => Encoding.UTF8.GetByteCount(text);

    /// <summary>Reads a plain value: a number, flag, text or date.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? GetConverted<T>(this IDictionary? map, string key, T? fallback = default) =>
        Unwrap(map?[key]) is { } value ? ConvertTo<T>(value) : fallback;

    /// <summary>Reads a structured value: a position, list or record.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? GetJObjectCast<T>(this IDictionary? map, string key, T? fallback = default) =>
        Unwrap(map?[key]) is { } value ? GetJObjectCast<T>(value) : fallback;

    /// <summary>Reads a value as the JSON of <typeparamref name="T"/> or, where it is none, converts it.</summary>
    public static T GetJObjectCast<T>(object value)
    {
        var plain = Unwrap(value) ?? value;
        if (plain is T same)
        {
            return same;
        }

        try
        {
            var json = plain as string ?? SaveJson.Write(plain);
            return JsonSerializer.Deserialize<T>(json, SaveJson.Options) ?? ConvertTo<T>(plain);
        }
        catch (JsonException)
        {
            return ConvertTo<T>(plain);
        }
    }

    private static int RoundUp(double gems) => (int)MathF.Ceiling((float)gems);

    private static object? Unwrap(object? value) => value is not JsonElement element ? value : element.ValueKind switch
    {
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        _ => element,
    };

    private static T ConvertTo<T>(object value)
    {
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        return (T)(value switch
        {
            T => value,
            string text when type == typeof(DateTime) => DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
            _ when type.IsEnum => Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture)),
            _ => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
        });
    }

    [GeneratedRegex("[^a-zA-Z0-9_. ]+")]
    private static partial Regex ForeignToTitles();
}
