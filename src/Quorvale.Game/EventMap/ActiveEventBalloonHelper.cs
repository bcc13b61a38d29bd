using Quorvale.Game.Framework;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

// TODO(EventMap): the event map's balloons and their prices.
public sealed class ActiveEventBalloonHelper : SerializedManager<ActiveEventBalloonHelper>
{
    public BalloonItemPurchaseValues balloonItemPurchaseValues { get; init; } = new();
}
