using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Quorvale.Services;

namespace Quorvale.Game.State;

/// <summary>Feature flags and typed remote values, fetched once at each start-up over the shipped defaults.</summary>
public sealed class RemoteConfigManager : Manager<RemoteConfigManager>
{
    // Written like content, but a value meant for another version of the game may hold names that this one does not know.
    private static readonly JsonSerializerOptions Options = new(ContentFiles.Options)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { JsonKinds.AddDeclaredKinds, DropEmptyTableEntries } },
    };

    private IReadOnlyDictionary<string, string> defaultRemoteData = new Dictionary<string, string>();
    private Dictionary<string, bool> featureConfig = [];

    /// <summary>Whether the fetch has ended, successfully or not.</summary>
    public bool isInit { get; private set; }

    /// <summary>Looks every key up with the prefix "Dev_".</summary>
    public bool useDevelopmentConfig { get; set; }

    public bool isRemoteConfigLogEnable { get; set; }

    private static IRemoteConfiguration Service => Platform.Services.RemoteConfiguration;

    public void Init()
    {
        defaultRemoteData = Service.ReadShippedValues();
        SetDefaultSetting();
    }

    /// <summary>A flag that nobody has set is on.</summary>
    public bool IsFeatureEnable(string featureKey) => featureConfig.GetValueOrDefault(featureKey, true);

    /// <summary>The fetched value, else the shipped one. Where that is missing or malformed, the caller's default.</summary>
    public T GetRemoteData<T>(string key, T defaultValue)
    {
        var remoteKey = GetRemoteConfigKey(key);
        var text = Service.GetText(remoteKey) ?? defaultRemoteData.GetValueOrDefault(remoteKey);
        Log($"{remoteKey}: {text}");
        try
        {
            var value = JsonSerializer.Deserialize<T>(text ?? throw new JsonException("there is no such key"), Options);
            DropEmptyEntries(value);
            return value ?? defaultValue;
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException)
        {
            Engine.Log.Error($"Message {remoteKey}: {exception.Message}");
            return defaultValue;
        }
    }

    public string GetRemoteConfigKey(string key) => useDevelopmentConfig ? "Dev_" + key : key;

    public void Log(string text)
    {
        if (isRemoteConfigLogEnable)
        {
            Engine.Log.Info(text);
        }
    }

    /// <summary>
    /// An empty entry of a served table counts as one that the table lacks, which every reader of a table allows for; a
    /// list keeps its empty elements, since some lists are read by position.
    /// </summary>
    private static void DropEmptyTableEntries(JsonTypeInfo type)
    {
        var tables = type.Kind == JsonTypeInfoKind.Object
            ? type.Properties.Where(member => member.Get is not null && typeof(IDictionary).IsAssignableFrom(member.PropertyType)).ToList()
            : [];
        if (tables.Count == 0)
        {
            return;
        }

        var before = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            before?.Invoke(record);
            foreach (var member in tables)
            {
                DropEmptyEntries(member.Get!(record));
            }
        };
    }

    private static void DropEmptyEntries(object? value)
    {
        if (value is not IDictionary { IsReadOnly: false } table)
        {
            return;
        }

        foreach (var key in table.Keys.Cast<object>().Where(key => table[key] is null).ToList())
        {
            Engine.Log.Error($"The served table's entry {key} is empty, so it counts as missing.");
            table.Remove(key);
        }

        foreach (var inner in table.Values)
        {
            DropEmptyEntries(inner);
        }
    }

    private void SetDefaultSetting() => Service.SetDefaults(
        defaultRemoteData.Where(pair => pair.Value.Length > 0).ToDictionary(pair => GetRemoteConfigKey(pair.Key), pair => pair.Value),
        FetchSetting);

    private void FetchSetting(RequestOutcome registration)
    {
        if (registration == RequestOutcome.Completed)
        {
            // The shipped flags first, so that those switched off stay off when the fetch fails or brings a malformed map.
            SetFeatures();
            Service.Fetch(ActiveSetting);
        }
        else
        {
            isInit = true;
        }
    }

    private void ActiveSetting(RequestOutcome fetch)
    {
        if (fetch == RequestOutcome.Completed)
        {
            Service.Activate();
            SetFeatures();
        }

        isInit = true;
    }

    private void SetFeatures() => featureConfig = GetRemoteData(RemoteConfigKeys.FEATURE, featureConfig);
}
