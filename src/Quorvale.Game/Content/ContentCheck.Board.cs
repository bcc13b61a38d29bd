using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

public sealed partial class ContentCheck
{
    public ItemIDMappingConfig ChainIds =>
        ReadOnce(() => ContentFiles.Read<OtherTemplateHolder>(OtherTemplateHolder.File).itemIdMappingConfig);

    /// <summary>Every chain, by id.</summary>
    public IReadOnlyDictionary<int, ChainDefinition> Chains => ReadOnce(ReadChains);

    /// <summary>The chains that a map scene loads before play, by id.</summary>
    public IReadOnlyDictionary<int, ChainDefinition> ChainsOf(string sceneName)
    {
        var scene = ContentFiles.Read<RemoteDataMapping>(ChainRules.SceneKeys).GetRemoteData(sceneName);
        var keys = scene.remoteAssetKeys.Concat(scene.afterDownloadKey).ToHashSet();
        return Chains.Where(chain => keys.Contains(ChainIds.GetNameFromId(chain.Key))).ToDictionary();
    }

    public MapPlan Island => ReadOnce(() => new MapPlan(MapPlan.IslandFile, ChainIds));

    public ItemDefinition? FindItem(int itemId, int level) => Chains.GetValueOrDefault(itemId)?.Levels.ElementAtOrDefault(level);

    public bool RequireItem(int itemId, int level, string file, string path) =>
        Require(Chains.ContainsKey(itemId), file, path, $"there is no chain {itemId}")
        && Require(FindItem(itemId, level) is not null, file, path, $"the chain \"{ChainIds.GetNameFromId(itemId)}\" has no level {level}");

    /// <summary>The chains are the bulk of the content, so their files are read side by side.</summary>
    /// <exception cref="ContentException">The first fault in the order of the files, as if they had been read one by one.</exception>
    private Dictionary<int, ChainDefinition> ReadChains()
    {
        var entries = ChainIds.idMapping.ToList();
        var chains = new ChainDefinition[entries.Count];
        var faults = new ContentException?[entries.Count];
        Parallel.For(0, entries.Count, i =>
        {
            try
            {
                chains[i] = ContentFiles.Read<ChainDefinition>(ChainDefinition.FileOf(entries[i].Value));
            }
            catch (ContentException fault)
            {
                faults[i] = fault;
            }
        });
        return faults.FirstOrDefault(fault => fault is not null) is { } first
            ? throw first
            : entries.Index().ToDictionary(entry => entry.Item.Key, entry => chains[entry.Index]);
    }

    /// <summary>An item that a file hands out to the player: it must exist, and it now has a source.</summary>
    public void RequireGift(int itemId, int level, string file, string path)
    {
        RequireItem(itemId, level, file, path);
        Supply.Add(itemId, level, file);
    }

    public bool RequireCell(GridPoint point, string file, string path) =>
        Require(Island.Cells.ContainsKey(point), file, path, $"the island has no cell at {point}");

    public bool RequireCell(int areaId, int cellId, string file, string path) =>
        Require(Island.FindCell(areaId, cellId) is not null, file, path, $"the island has no cell {cellId} in area {areaId}");
}
