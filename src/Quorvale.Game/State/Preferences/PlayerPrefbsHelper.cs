using System.Runtime.InteropServices;
using Quorvale.Services;

namespace Quorvale.Game.State;

/// <summary>
/// The game's door to the preference store. It adds a cache, change listeners and a switch that lets a tutorial step play
/// without being saved. All three outlive a restart.
/// </summary>
public static partial class PlayerPrefbsHelper
{
    private static readonly Dictionary<string, int> intPrefb = [];
    private static readonly Dictionary<string, Lazy<string>> stringPrefb = [];
    private static readonly Dictionary<string, float> floatPrefb = [];
    private static readonly Dictionary<string, Listeners> onValueChange = [];

    /// <summary>The keys written while saving was off, which reach the store once it is on again.</summary>
    private static readonly HashSet<string> heldBack = [];
    private static bool isSaving;
    private static bool isFrozen;

    static PlayerPrefbsHelper() => Statics.ResetOnBoot(() =>
    {
        (isSaving, isFrozen) = (false, false);
        DeleteAllKey();
        onValueChange.Clear();
        shapes.Clear();
    });

    /// <summary>
    /// Whether writes reach the store. While it is off they reach only the cache, so that a start resumes from before the
    /// steps that ran meanwhile; switched on again, it stores what they wrote, or a later write of one record would stand
    /// beside the held-back state of another.
    /// </summary>
    public static bool SaveData
    {
        get => isSaving;
        set
        {
            // A record saved earlier in this frame must not take in the changes that follow the switch.
            Store.SettleDeferred();
            if (value && !isSaving)
            {
                StoreHeldBack(StoreText);
            }

            isSaving = value;
        }
    }

    /// <summary>Whether the game is restarting on a save that has just been replaced.</summary>
    public static bool IsRestarting => isFrozen;

    private static IPreferenceStore Store => Platform.Services.Preferences;

    /// <summary>The first default given for a missing key stays cached.</summary>
    public static int GetInt(string key, int defaultValue = 0) => Cached(intPrefb, key, defaultValue, GetSavedInt);

    public static float GetFloat(string key, float defaultValue = 0) => Cached(floatPrefb, key, defaultValue, GetSavedFloat);

    public static string GetString(string key, string defaultValue = "") =>
        Cached(stringPrefb, key, defaultValue, static (key, defaultValue) => new Lazy<string>(GetSavedString(key, defaultValue))).Value;

    /// <summary>
    /// The record under a key, or none when it is missing or unreadable. A record that could be read only in part is
    /// stored again as it was read, so that its damage is found once.
    /// </summary>
    public static T? GetJson<T>(string key) => ReadMending<T>(key, GetString(NoteShape<T>(key)));

    /// <summary>What has really been stored, whatever the cache holds.</summary>
    public static int GetSavedInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);

    public static float GetSavedFloat(string key, float defaultValue = 0) => Store.GetFloat(key, defaultValue);

    public static string GetSavedString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);

    public static T? GetSavedJson<T>(string key) => ReadMending<T>(key, GetSavedString(NoteShape<T>(key)));

    public static bool HasKey(string key) => Store.HasKey(key);

    public static void SetInt(string key, int value) => Write(intPrefb, key, value, Store.SetInt);

    public static void SetFloat(string key, float value) => Write(floatPrefb, key, value, Store.SetFloat);

    public static void SetString(string key, string value) => Write(stringPrefb, key, new Lazy<string>(value), StoreText);

    public static void SetJson<T>(string key, T record) => SetString(key, SaveJson.Write(record));

    /// <summary>For a large record that is saved many times in a frame: it is serialised once, when it is next read or committed.</summary>
    public static void SetJsonDeferred<T>(string key, T record) => SetTextDeferred(key, () => SaveJson.Write(record));

    /// <summary>As <see cref="SetJsonDeferred{T}"/>, for a record that writes its own JSON.</summary>
    public static void SetTextDeferred(string key, Func<string> write) => Write(stringPrefb, key, new Lazy<string>(write), StoreText);

    /// <summary>As <see cref="SetTextDeferred(string, Func{string})"/>, for a record that writes its JSON in pieces, which the store keeps apart.</summary>
    public static void SetTextDeferred(string key, Func<IReadOnlyList<string>> write) =>
        Write(stringPrefb, key, new PiecedText(new Lazy<IReadOnlyList<string>>(write)), StoreText);

    public static void DeleteKey(string key)
    {
        if (!isFrozen)
        {
            Store.DeleteKey(key);
            heldBack.Remove(key);
            intPrefb.Remove(key);
            stringPrefb.Remove(key);
            floatPrefb.Remove(key);
        }
    }

    /// <summary>Empties the caches and leaves the store as it is.</summary>
    public static void DeleteAllKey()
    {
        heldBack.Clear();
        intPrefb.Clear();
        stringPrefb.Clear();
        floatPrefb.Clear();
    }

    /// <summary>Wipes the save, the credentials and the listeners.</summary>
    public static void DeleteAllLocalSaveKey()
    {
        Store.DeleteAll();
        Platform.Services.Credentials.Clear();
        DeleteAllKey();
        onValueChange.Clear();
    }

    /// <summary>
    /// Stores everything written, whatever <see cref="SaveData"/> says. What was only read is left as it is in the store, so that a
    /// missing key's default creates no key: a map that has never been opened keeps no record.
    /// </summary>
    public static void SaveAllData()
    {
        if (!isFrozen)
        {
            // What was written with saving on is stored as it stands now, like what was held back.
            Store.SettleDeferred();
            StoreHeldBack(StoreTextNow);
        }
    }

    public static void RegisterEvent(string key, Action callback) =>
        (CollectionsMarshal.GetValueRefOrAddDefault(onValueChange, key, out _) ??= new()).Add(callback);

    public static void DeregisterEvent(string key, Action callback) => onValueChange.GetValueOrDefault(key)?.Remove(callback);

    public static void OnValueChange(string key) => onValueChange.GetValueOrDefault(key)?.Raise();

    /// <summary>
    /// Restarts the game on a save that has just been replaced. The old scenes run for some frames more,
    /// and their writes are ignored, or they would put the old game back.
    /// </summary>
    public static void RestartOnReplacedSave()
    {
        Store.SettleDeferred();
        isFrozen = true;
        SceneManager.Instance.RestartGame();
    }

    internal static void ResumeWrites()
    {
        if (isFrozen)
        {
            isFrozen = false;
            DeleteAllKey();
        }
    }

    private static T? ReadMending<T>(string key, string text)
    {
        var found = SaveDamage.Found;
        var record = SaveJson.Read<T>(text, key);
        if (record is not null && SaveDamage.Found != found)
        {
            SetJson(key, record);
        }

        return record;
    }

    private static TValue Cached<TValue, TDefault>(
        Dictionary<string, TValue> cache, string key, TDefault defaultValue, Func<string, TDefault, TValue> readStore) =>
        cache.TryGetValue(key, out var value) ? value : cache[key] = readStore(key, defaultValue);

    private static void Write<T>(Dictionary<string, T> cache, string key, T value, Action<string, T> writeStore)
    {
        if (isFrozen)
        {
            return;
        }

        cache[key] = value;
        if (isSaving)
        {
            writeStore(key, value);
        }
        else
        {
            heldBack.Add(key);
        }

        OnValueChange(key);
    }

    private static void StoreHeldBack(Action<string, Lazy<string>> storeText)
    {
        foreach (var key in heldBack)
        {
            if (intPrefb.TryGetValue(key, out var number))
            {
                Store.SetInt(key, number);
            }
            else if (floatPrefb.TryGetValue(key, out var fraction))
            {
                Store.SetFloat(key, fraction);
            }
            else if (stringPrefb.TryGetValue(key, out var text))
            {
                storeText(key, text);
            }
        }

        heldBack.Clear();
    }

    private static void StoreText(string key, Lazy<string> text)
    {
        if (text is PiecedText pieced)
        {
            Store.SetStringInPieces(key, () => pieced.Pieces.Value);
        }
        else
        {
            Store.SetString(key, () => text.Value);
        }
    }

    private static void StoreTextNow(string key, Lazy<string> text)
    {
        if (text is PiecedText pieced)
        {
            var pieces = pieced.Pieces.Value;
            Store.SetStringInPieces(key, () => pieces);
        }
        else
        {
            Store.SetString(key, text.Value);
        }
    }

    private static void StoreAll<T>(Dictionary<string, T> values, Action<string, T> writeStore)
    {
        foreach (var (key, value) in values)
        {
            writeStore(key, value);
        }
    }

    /// <summary>A cached text that a record writes in pieces, joined only where it is read whole.</summary>
    private sealed class PiecedText(Lazy<IReadOnlyList<string>> pieces) : Lazy<string>(() => string.Concat(pieces.Value))
    {
        public Lazy<IReadOnlyList<string>> Pieces => pieces;
    }
}
