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
    /// Reads saved text. Text that cannot be read counts as missing, and is first copied to a backup key,
    /// because the next save would overwrite it.
    /// </summary>
    /// <param name="name">The key or part that holds the text, after which the backup is named.</param>
    public static T? Read<T>(string? text, string name)
    {
        if (!TryRead(text, out T? value))
        {
            var backupKey = BackupKeyOf(name);
            Platform.Services.Preferences.SetString(backupKey, text!);
            Log.Error($"The saved \"{name}\" cannot be read and has been kept as \"{backupKey}\"");
        }

        return value;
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
