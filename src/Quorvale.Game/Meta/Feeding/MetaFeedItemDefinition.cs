using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The kind "valley-animal": an animal of the valley, which asks to be fed and may be sent to the storage.</summary>
[JsonKind("valley-animal")]
public sealed record MetaFeedItemDefinition : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new MetaFeedItem();
}
