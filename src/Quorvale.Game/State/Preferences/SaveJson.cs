using System.Collections;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quorvale.Game.State;

/// <summary>The JSON of every saved record: public fields in declared order, nulls written, computed properties left out.</summary>
public static class SaveJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new UntypedConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { JsonKinds.AddDeclaredKinds, DropComputedProperties, KeepDefaultsOverNulls } },
    };

    /// <summary>For reading a stored record: what cannot be read inside it counts as absent.</summary>
    private static JsonSerializerOptions ForgivingOptions { get; } = new(Options)
    {
        Converters = { new FieldsConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { DropComputedProperties, KeepDefaultsOverNulls, ReadUnreadableAsAbsent },
        },
    };

    /// <summary>The record being read by <see cref="Read{T}"/>, to which its damage is laid; empty for a part of none.</summary>
    [ThreadStatic]
    private static string? reading;

    /// <summary>Set when a member's value could not be read, so that the member keeps the value it had.</summary>
    [ThreadStatic]
    private static bool skipNextSet;

    private static JsonSerializerOptions StrictOptions { get; } =
        new(Options) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>False for text that is not JSON of this shape. An empty text is well-formed and holds nothing.</summary>
    public static bool TryRead<T>(string? text, out T? value)
    {
        value = default;
        try
        {
            value = string.IsNullOrEmpty(text) ? default : JsonSerializer.Deserialize<T>(text, Options);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether the text holds a value of this type, without members the type does not know, and no record that is null.</summary>
    public static bool TryReadWhole(string text, Type type)
    {
        try
        {
            var value = string.IsNullOrEmpty(text) ? null : JsonSerializer.Deserialize(text, type, StrictOptions);
            return value is not null || StrictOptions.GetTypeInfo(type).Kind != JsonTypeInfoKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Reads saved text. A value inside it that cannot be read counts as absent, and the rest of the record is read;
    /// a record that cannot be read at all counts as missing. Either way the text is first kept under a backup key,
    /// because the next save would overwrite it, and the player is told (<see cref="SaveDamage"/>).
    /// </summary>
    /// <param name="name">The key or part that holds the text, after which the backup is named.</param>
    public static T? Read<T>(string? text, string name)
    {
        if (string.IsNullOrEmpty(text))
        {
            return default;
        }

        SaveDamage.NoteRead(name, text);
        if (ReadAsPartOf(text, name, out T? value))
        {
            return value;
        }

        SaveDamage.NoteUnreadable(name, text);
        return default;
    }

    /// <summary>
    /// Reads a value of the record <paramref name="record"/>, or of none, as <see cref="Read{T}"/> reads a whole record:
    /// what cannot be read inside it counts as absent. False when nothing of it can be read.
    /// </summary>
    public static bool ReadAsPartOf<T>(string json, string? record, out T? value)
    {
        var outer = reading;
        reading = record ?? outer;
        try
        {
            JsonDocument document;
            try
            {
                document = JsonDocument.Parse(json);
            }
            catch (JsonException)
            {
                value = default;
                return false;
            }

            using var parsed = document;
            var read = Salvage(document.RootElement, typeof(T), "$", out var salvaged);
            value = read ? (T?)salvaged : default;
            return read;
        }
        finally
        {
            reading = outer;
        }
    }

    public static string BackupKeyOf(string name) => name + "_Unreadable";

    private static void DropComputedProperties(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        var parameters = type.Type.GetConstructors()
            .SelectMany(constructor => constructor.GetParameters())
            .Select(parameter => parameter.Name);
        foreach (var member in type.Properties.Where(member => member.Set is null).ToList())
        {
            if (!parameters.Contains(member.Name, StringComparer.OrdinalIgnoreCase))
            {
                type.Properties.Remove(member);
            }
        }
    }

    // A collection stored as null then reads as an empty one, and no owner has to test for it.
    private static void KeepDefaultsOverNulls(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member is { IsSetNullable: false, PropertyType.IsValueType: false, Set: { } set })
            {
                member.Set = (record, value) =>
                {
                    if (value is not null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    /// <summary>
    /// A member whose value cannot be read keeps its default, and a collection loses only its
    /// entries that cannot be read. Members that a constructor takes are read strictly, because they have no other default.
    /// </summary>
    private static void ReadUnreadableAsAbsent(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
        {
            return;
        }

        foreach (var member in type.Properties)
        {
            if (member is { Set: { } set, CustomConverter: null, AssociatedParameter: null })
            {
                member.CustomConverter = (JsonConverter)Activator.CreateInstance(
                    typeof(AbsentIfUnreadable<>).MakeGenericType(member.PropertyType), member.Name)!;
                member.Set = (record, value) =>
                {
                    if (!skipNextSet)
                    {
                        set(record, value);
                    }

                    skipNextSet = false;
                };
            }
        }
    }

    /// <summary>
    /// Reads the element as <paramref name="type"/>. Where that fails, a dictionary or list keeps each entry that can be
    /// read by itself, and each entry that cannot is noted as damage. False when nothing of the element can be read.
    /// </summary>
    private static bool Salvage(JsonElement element, Type type, string field, out object? value)
    {
        try
        {
            value = element.Deserialize(type, ForgivingOptions);
            DropNullEntries(value, field);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            value = null;
        }

        var dictionary = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>) ? type.GetGenericArguments() : null;
        var list = type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
        if (dictionary is [var keyType, var valueType] && element.ValueKind == JsonValueKind.Object)
        {
            var entries = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var entry in element.EnumerateObject())
            {
                if (ReadKey(entry.Name, keyType) is { } key && Salvage(entry.Value, valueType, entry.Name, out var entryValue)
                    && (entryValue is not null || valueType == typeof(object)))
                {
                    entries[key] = entryValue;
                }
                else
                {
                    NoteDamage(entry.Name, entry.Value);
                }
            }

            value = entries;
            return true;
        }

        if (list is { } elementType && element.ValueKind == JsonValueKind.Array)
        {
            var elements = (IList)Activator.CreateInstance(type)!;
            foreach (var (entry, index) in element.EnumerateArray().Select((entry, index) => (entry, index)))
            {
                if (Salvage(entry, elementType, $"{field}[{index}]", out var elementValue) && (elementValue is not null || elementType == typeof(object)))
                {
                    elements.Add(elementValue);
                }
                else
                {
                    NoteDamage($"{field}[{index}]", entry);
                }
            }

            value = elements;
            return true;
        }

        return false;
    }

    /// <summary>
    /// An entry of a collection that is null stands for nothing, and no owner expects it. Untyped values are the exception:
    /// their owners read a null as absent.
    /// </summary>
    private static void DropNullEntries(object? value, string field)
    {
        switch (value)
        {
            case IList elements:
                for (var i = elements.Count - 1; i >= 0; i--)
                {
                    if (elements[i] is null)
                    {
                        elements.RemoveAt(i);
                        SaveDamage.NoteValue(reading, $"{field}[{i}]", null);
                    }
                    else
                    {
                        DropNullEntries(elements[i], $"{field}[{i}]");
                    }
                }

                break;
            case IDictionary entries when entries.GetType().GetGenericArguments() is not [_, var valueType] || valueType != typeof(object):
                foreach (var key in entries.Keys.Cast<object>().ToList())
                {
                    if (entries[key] is null)
                    {
                        entries.Remove(key);
                        SaveDamage.NoteValue(reading, $"{field}.{key}", null);
                    }
                    else
                    {
                        DropNullEntries(entries[key], $"{field}.{key}");
                    }
                }

                break;
        }
    }

    private static object? ReadKey(string name, Type keyType)
    {
        try
        {
            return JsonSerializer.Deserialize(JsonSerializer.Serialize(name), keyType, Options);
        }
        catch (JsonException)
        {
            return keyType == typeof(string) ? name
                : long.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole)
                    ? Convert.ChangeType(whole, keyType, CultureInfo.InvariantCulture)
                    : null;
        }
        catch (OverflowException)
        {
            return null;
        }
    }

    private static void NoteDamage(string field, JsonElement value) => SaveDamage.NoteValue(reading, field, value.Clone());


    /// <summary>Reads a member without letting its value cost the rest of the record.</summary>
    private sealed class AbsentIfUnreadable<T>(string name) : JsonConverter<T>
    {
        public override bool HandleNull => typeof(T).IsValueType;

        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var start = reader;
            try
            {
                var value = JsonSerializer.Deserialize<T>(ref reader, options);
                DropNullEntries(value, name);
                return value;
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
            {
                reader = start;
            }

            var element = JsonElement.ParseValue(ref reader);
            if (Salvage(element, typeof(T), name, out var salvaged))
            {
                return (T?)salvaged;
            }

            NoteDamage(name, element);
            skipNextSet = true;
            return default;
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }

    /// <summary>Reads a dictionary of untyped values and remembers which record it came from, for its owner to read later.</summary>
    private sealed class FieldsConverter : JsonConverter<Dictionary<string, object>>
    {
        public override Dictionary<string, object>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var fields = JsonSerializer.Deserialize<IDictionary<string, object>>(ref reader, options) is { } read
                ? new Dictionary<string, object>(read)
                : null;
            if (fields is not null && reading is { } record)
            {
                SaveDamage.NoteOrigin(fields, record);
            }

            return fields;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<string, object> value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<IDictionary<string, object>>(writer, value, options);
    }

    /// <summary>Gives the values of save dictionaries back as long, double, text or bool, and nested ones as JSON elements.</summary>
    private sealed class UntypedConverter : JsonConverter<object>
    {
        public override object? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType switch
            {
                JsonTokenType.True or JsonTokenType.False => reader.GetBoolean(),
                JsonTokenType.Number => reader.TryGetInt64(out var whole) ? whole : (object)reader.GetDouble(),
                JsonTokenType.String => reader.GetString(),
                _ => JsonElement.ParseValue(ref reader),
            };

        public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
    }
}
