using Quorvale.Game.Shop;

namespace Quorvale.Game.Board;

/// <summary>What the catalogue needs before any chain: the id mapping and the templates that belong to no chain.</summary>
public sealed class OtherTemplateHolder
{
    public const string Key = "OtherTemplateHolder";
    public const string File = "catalogue.json";

    public ItemIDMappingConfig itemIdMappingConfig = new();

    public Template<RewardBubble> bubbleTemplate { get; } = new(() => Make(new RewardBubble()));

    public Template<ItemBuyBalloon> balloonTemplate { get; } = new(() => Make(new ItemBuyBalloon(new MainGameItemBuyBalloonBehaviour())));
}
