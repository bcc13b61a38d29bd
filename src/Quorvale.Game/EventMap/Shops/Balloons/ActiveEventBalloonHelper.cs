using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The event map's item balloons, kept under the event's key. A building that becomes ready may send one with its item,
/// unless one with that item is already flying.
/// </summary>
/// <param name="balloonPicture">The event's own balloon.</param>
public sealed class ActiveEventBalloonHelper(BalloonItemPurchaseValues prices, string balloonPicture = "world/balloon")
    : BaseBalloonHelper<ActiveEventBalloonHelper>(prices)
{
    public override string DataSaveKey => (ActiveEventDataManager.Current?.DataSaveKey ?? "") + "balloonsdata";

    protected override Template<ItemBuyBalloon> BalloonTemplate { get; } =
        new(() => Make(new ItemBuyBalloon(new ActiveEventItemBuyBalloonBehaviour(), balloonPicture)));

    protected override Vector3 SpawnOffset { get; } = new(3, 3, -3);

    public override bool CanAddNewBalloon(int itemId, int itemLevel) =>
        !Balloons.Any(balloon => balloon.HasSameBalloon(itemId, itemLevel)) && base.CanAddNewBalloon(itemId, itemLevel);

    protected override void OnStart() => LoadSaveBalloon();
}
