using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>The home of a habitat's animal. It stands where it was built.</summary>
public sealed class MetaHabitatItem : MetaBaseItem
{
    public override bool CanMoveItem() => false;
}

/// <summary>The kind "valley-habitat": a habitat's home, one level of the habitat chain for each.</summary>
[JsonKind("valley-habitat")]
public sealed record MetaHabitatDefinition : ItemDefinition
{
    protected internal override BaseItem CreateItem() => new MetaHabitatItem();
}
