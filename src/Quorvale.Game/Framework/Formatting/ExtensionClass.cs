using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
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

    /// <summary>
    /// Reads a plain value: a number, flag, text or date. A value that cannot be read as one counts as absent, and is
    /// noted as damage to the record that the dictionary came from.
    /// </summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? GetConverted<T>(this IDictionary? map, string key, T? fallback = default)
    {
        StoredFields.NoteKind(key, typeof(T));
        if (Unwrap(map?[key]) is not { } value)
        {
            return fallback;
        }

        if (TryConvert(value, out T? converted))
        {
            return converted;
        }

        SaveDamage.NoteValueIn(map, key, value);
        return fallback;
    }

    /// <summary>Reads a structured value: a position, list or record. What cannot be read inside it counts as absent.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? GetJObjectCast<T>(this IDictionary? map, string key, T? fallback = default)
    {
        if (Unwrap(map?[key]) is not { } value)
        {
            return fallback;
        }

        if (TryCast(value, SaveDamage.OriginOf(map), out T? cast) && cast is not null)
        {
            return cast;
        }

        SaveDamage.NoteValueIn(map, key, value);
        return fallback;
    }

    /// <summary>Reads a value as the JSON of <typeparamref name="T"/> or, where it is none, converts it.</summary>
    private static bool TryCast<T>(object value, string? record, out T? cast)
    {
        var plain = Unwrap(value) ?? value;
        if (plain is T same)
        {
            cast = same;
            return true;
        }

        var json = plain as string ?? SaveJson.Write(plain);
        return SaveJson.ReadAsPartOf(json, record, out cast) && cast is not null || TryConvert(plain, out cast);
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

    /// <summary>Whether <see cref="GetConverted{T}"/> can read the value as <paramref name="type"/>.</summary>
    public static bool CanConvert(JsonElement value, Type type) => Unwrap(value) is not { } plain
        || (bool)typeof(ExtensionClass).GetMethod(nameof(CanConvertTo), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type).Invoke(null, [plain])!;

    private static bool CanConvertTo<T>(object value) => TryConvert(value, out T? _);

    /// <summary>
    /// Converts a plain value. A number of another kind, or a text of digits, is taken where it means the same number;
    /// a number that does not fit, a fraction for a whole number and a record are not.
    /// </summary>
    private static bool TryConvert<T>(object value, out T? converted)
    {
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        converted = default;
        try
        {
            object? result = value switch
            {
                T => value,
                JsonElement => null,
                string text when type == typeof(DateTime) =>
                    DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date) ? date : null,
                double real when IsWhole(type) && (!double.IsFinite(real) || real != Math.Floor(real)) => null,
                string text when IsWhole(type) =>
                    long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? ToWhole(whole, type) : null,
                _ when IsWhole(type) => ToWhole(Convert.ToInt64(value, CultureInfo.InvariantCulture), type),
                _ => Convert.ChangeType(value, type, CultureInfo.InvariantCulture),
            };
            if (result is null || (result is float or double && !double.IsFinite(Convert.ToDouble(result, CultureInfo.InvariantCulture))))
            {
                return false;
            }

            converted = (T)result;
            return true;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }

    private static object ToWhole(long whole, Type type) =>
        type.IsEnum ? Enum.ToObject(type, whole) : Convert.ChangeType(whole, type, CultureInfo.InvariantCulture);

    private static bool IsWhole(Type type) => type.IsEnum || Type.GetTypeCode(type) is TypeCode.Byte or TypeCode.SByte
        or TypeCode.Int16 or TypeCode.UInt16 or TypeCode.Int32 or TypeCode.UInt32 or TypeCode.Int64 or TypeCode.UInt64;

    [GeneratedRegex("[^a-zA-Z0-9_. ]+")]
    private static partial Regex ForeignToTitles();
}
