namespace Quorvale.Game.Goals;

/// <summary>The tabs that the book of any map can have.</summary>
public enum DiscoveryTabType
{
    Character,
    Building,
    Tree,
    Planter,
    Chest,
    Currency,
    ActiveEventItem,
    MetaCommonItem,
    MetaRareItem,
    MetaEpicItem,
    SeasonalEvent,
}
