namespace Quorvale.Game.Board;

/// <summary>Gives each chain id the content key of its chain.</summary>
public sealed class ItemIDMappingConfig
{
    public Dictionary<int, string> idMapping = [];

    public string GetNameFromId(int itemId) => idMapping.GetValueOrDefault(itemId, "");

    public int GetIdFromName(string name) =>
        idMapping.Where(entry => entry.Value == name).Select(entry => entry.Key).FirstOrDefault(ItemIDConstant.None);
}
