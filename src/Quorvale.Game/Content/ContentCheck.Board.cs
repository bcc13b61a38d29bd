namespace Quorvale.Game.Content;

public sealed partial class ContentCheck
{
    public ItemIDMappingConfig ChainIds => field ??= ContentFiles.Read<OtherTemplateHolder>(OtherTemplateHolder.File).itemIdMappingConfig;

    /// <summary>Every chain, by id.</summary>
    public IReadOnlyDictionary<int, ChainDefinition> Chains =>
        field ??= ChainIds.idMapping.ToDictionary(
            entry => entry.Key, entry => ContentFiles.Read<ChainDefinition>(ChainDefinition.FileOf(entry.Value)));

    public MapPlan Island => field ??= new MapPlan(MapPlan.IslandFile, ChainIds);

    public ItemDefinition? FindItem(int itemId, int level) => Chains.GetValueOrDefault(itemId)?.Levels.ElementAtOrDefault(level);

    public bool RequireItem(int itemId, int level, string file, string path) =>
        Require(Chains.ContainsKey(itemId), file, path, $"there is no chain {itemId}")
        && Require(FindItem(itemId, level) is not null, file, path, $"the chain \"{ChainIds.GetNameFromId(itemId)}\" has no level {level}");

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
