/*
 * Converts a value stored in one kind to the number a getter asks for, and writes stored values as
 * text for backups, both in the invariant culture.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Quorvale.Services;

/// <summary>Reads a stored value as a number of the kind that is asked for, where it means exactly that number.</summary>
internal static class StoredNumber
{
    public static bool TryRead<T>(object stored, [NotNullWhen(true)] out T? number)
    {
        // As int, 3f gives 3 and " 42 " gives 42, while 2.5f, 3e9f and "3.0" are refused. For a T
        // other than int or float only the last arm matches.
        object? read = (typeof(T) == typeof(int), typeof(T) == typeof(float), stored) switch
        {
            (true, _, float real) when float.IsInteger(real) && real is >= int.MinValue and <= int.MaxValue => (int)real,
            (true, _, string text) when int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) => whole,
            (_, true, int whole) => (float)whole,
            (_, true, string text) when float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var real)
                && float.IsFinite(real) => real,
            _ => null,
        };
        number = read is T value ? value : default;
        return read is not null;
    }

    public static string Text(object stored) => Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
}
