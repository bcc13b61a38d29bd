using Quorvale.Game.Board;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Meta;

/// <summary>The kind "valley-chest": a chest of the valley that asks with the island's pop-up.</summary>
[JsonKind("valley-chest")]
public sealed record MetaChestDefinition : ChestDefinition
{
    protected internal override BaseItem CreateItem() => new MetaChestItem(Reward);
}

/// <summary>The kind "animal-chest": the chest of feeding, whose pop-up counts its animals by rarity.</summary>
[JsonKind("animal-chest")]
public sealed record MetaAnimalChestDefinition : ChestDefinition
{
    protected internal override BaseItem CreateItem() => new MetaAnimalChestItem(Reward);
}
