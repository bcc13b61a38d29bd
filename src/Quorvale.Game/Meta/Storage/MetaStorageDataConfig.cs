namespace Quorvale.Game.Meta;

/// <summary>
/// What the valley's storage holds. A count that falls to 0 keeps its entry, so a chain keeps its place in the order in
/// which it was first stored, which every listing of the storage follows.
/// </summary>
public sealed class MetaStorageDataConfig
{
    public const int StartSlots = 8;

    /// <summary>Pieces held by chain and level.</summary>
    public Dictionary<int, Dictionary<int, int>> items = [];

    public int sloatCount = StartSlots;
}
