namespace Quorvale.Services;

/// <summary>
/// The local save: numbers and texts under text keys. A key holds one kind of value at a time, and reading it as
/// another kind gives the default. Writes can be read back at once and reach the disk together, at <see cref="Commit"/>.
/// </summary>
public interface IPreferenceStore
{
    /// <summary>Every stored key with the kind of its value, in ordinal order.</summary>
    IReadOnlyList<(string Key, PreferenceKind Kind)> ListKeys();

    /// <summary>The kind of the key's value, or null when the key is not stored.</summary>
    PreferenceKind? KindOf(string key);

    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    void SetString(string key, string value);

    /// <summary>
    /// Stores a text that is costly to produce. <paramref name="serialise"/> runs when the key is next read or
    /// committed, and not at all if the key is written again first.
    /// </summary>
    void SetString(string key, Func<string> serialise);

    /// <summary>
    /// As <see cref="SetString(string, Func{string})"/>, for a long text that <paramref name="serialise"/> gives in pieces,
    /// whose concatenation is the text. A commit writes only the pieces that differ from those stored at the same place, so
    /// a writer that keeps its pieces where they stand, and gives an unchanged piece as the same string, writes little.
    /// Reads give the text whole.
    /// </summary>
    void SetStringInPieces(string key, Func<IReadOnlyList<string>> serialise);

    /// <summary>Produces every deferred text now, so that later changes to the records behind them are not saved.</summary>
    void SettleDeferred();

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Writes all changes as one transaction. If that fails they are kept, and a later commit tries again.</summary>
    void Commit();
}
