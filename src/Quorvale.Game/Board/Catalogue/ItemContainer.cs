/*
 * Turns a chain's definition into one entry per level, numbered from 0 without gaps, which the
 * catalogue relies on when it takes the count less one as the highest level. Pictures are looked
 * up here, while items wait for their template to be built.
 */
namespace Quorvale.Game.Board;

/// <summary>A loaded chain. Every lookup answers none for a level that it does not have.</summary>
public sealed class ItemContainer
{
    public readonly Dictionary<int, ItemConfig> items = [];

    public ItemContainer(int itemId, string key, ChainDefinition chain)
    {
        foreach (var (level, definition) in chain.Levels.Index())
        {
            var render = Picture.Get(definition.PictureKey(key, level));
            // In a chain of five levels only level 4 is last.
            var isLast = level == chain.Levels.Count - 1;
            items[level] = new ItemConfig
            {
                baseItem = new Template<BaseItem>(() => ItemBuilder.Build(definition, itemId, level, isLast, render)),
                render = render,
                uiIcon = definition.Icon,
                name = definition.Name,
                definition = definition,
            };
        }
    }

    public ItemConfig? GetItemConfig(int level) => items.GetValueOrDefault(level);

    public Template<BaseItem>? GetItem(int level) => GetItemConfig(level)?.baseItem;

    public Picture? GetRender(int level) => GetItemConfig(level)?.render;

    /// <summary>
    /// A level without an icon of its own falls back to its board picture.
    /// </summary>
    public Picture? GetIcon(int level) => GetItemConfig(level)?.uiIcon ?? GetRender(level);

    public string? GetName(int level) => GetItemConfig(level)?.name;
}
