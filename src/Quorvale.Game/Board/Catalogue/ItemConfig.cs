namespace Quorvale.Game.Board;

/// <summary>One level of a loaded chain.</summary>
public sealed class ItemConfig
{
    public required Template<BaseItem> baseItem;
    public required Picture render;
    public Picture? uiIcon;

    /// <summary>The term of the item's name.</summary>
    public required string name;

    /// <summary>The level as its chain file gives it, for whoever needs its settings without building an item.</summary>
    public required ItemDefinition definition;
}
