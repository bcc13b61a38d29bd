using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>The kind "valley-level": an area of the animal map that opens at a level of the map's own, as it is shown.</summary>
[JsonKind("valley-level")]
public sealed record ValleyLevelUnlock : UnlockDefinition
{
    internal override (BaseAreaUnlocker, CloudAnimation) Build(AreaPlan area)
    {
        var sign = Make(new AreaLockSign());
        var clouds = CloudBank.Thick(area, sign, sign.LockObject, area.Center);
        sign.ShowDemands(Level, hero: null);
        sign.ShowBadges(true);
        sign.levelRightMark.SetActive(false);
        return (new MetaDecorationAreaUnlocker(StoredLevel, clouds), clouds);
    }
}

/// <summary>The kind "valley-offer": an area of the animal map that opens when its offer is taken.</summary>
[JsonKind("valley-offer")]
public sealed record ValleyOfferUnlock(int Offer) : BoughtUnlock
{
    public override bool IsOffer => true;

    internal override void Check(ContentCheck check, string file, string path)
    {
        base.Check(check, file, path);
        var offer = ContentFiles.Read<IAPViewData>(IAPViewData.File).iAPOfferViews.Find(view => view.offerId == Offer);
        check.Require(offer is not null, file, $"{path}.offer", $"there is no offer {Offer}");
    }

    protected override SceneObject BuildPlaque() => SignPlaque(Tone.Violet, Outlined("Valley Offer"));

    protected override BoughtAreaUnlocker CreateUnlocker(SceneObject cloud) => new MetaIAPAreaUnlocker(cloud, Offer, StoredLevel);
}
