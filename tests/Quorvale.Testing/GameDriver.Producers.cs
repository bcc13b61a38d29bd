using Quorvale.Game.Board;

namespace Quorvale.Testing;

public sealed partial class GameDriver
{
    /// <summary>The settings that a level has in its chain file.</summary>
    public TDefinition Definition<TDefinition>(int itemId, int level)
        where TDefinition : ItemDefinition =>
        (TDefinition)ItemCatalogManager.Instance.GetItemContainer(itemId)!.GetItemConfig(level)!.definition;

    /// <summary>Gives a level other settings, for items made from now until the next launch.</summary>
    public void Redefine<TDefinition>(int itemId, int level, Func<TDefinition, TDefinition> change)
        where TDefinition : ItemDefinition
    {
        var catalogue = ItemCatalogManager.Instance;
        var key = ItemCatalogManager.MappingConfig.GetNameFromId(itemId);
        var levels = catalogue.Items[key].items
            .Select(pair => pair.Key == level ? change((TDefinition)pair.Value.definition) : pair.Value.definition);
        catalogue.Items[key] = new ItemContainer(itemId, key, new ChainDefinition { Levels = [.. levels] });
    }

    /// <summary>Taps an idle building or a source and presses a button of the pop-up that opens.</summary>
    public void TapAndClick(GridPoint at, string button)
    {
        Tap(at);
        Run(0.2);
        Click(button);
        Run(0.35);
    }
}
