using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Shop;

/// <summary>Makes, saves and restores the main map's item balloons, and hangs an offer balloon over each area that is for sale.</summary>
public sealed class BalloonHelper(BalloonItemPurchaseValues prices) : BaseBalloonHelper<BalloonHelper>(prices)
{
    public const string File = "shops/balloons.json";

    /// <summary>Along the ground towards the top of the screen, so that an offer balloon leaves its area's items in view.</summary>
    private static readonly Vector3 OverArea = new(-2, 0, 2);

    private readonly List<IAPMapBalloon> iAPMapBalloons = [];

    public override string DataSaveKey => "balloonsdata";

    public IReadOnlyList<IAPMapBalloon> OfferBalloons => iAPMapBalloons;

    protected override Template<ItemBuyBalloon> BalloonTemplate => ItemCatalogManager.Instance.otherTemplateHolder.balloonTemplate;

    /// <summary>Straight towards the camera, so that a new balloon appears in the middle of the view.</summary>
    protected override Vector3 SpawnOffset { get; } = new(1.2f, 1.2f, -1.2f);

    public void AddBalloonForCharacter(int itemId, int itemLevel, List<BaseCell> cells)
    {
        if (ITutorialManager.OfMap is { IsTutorialRunning: false } && CharacterManager.Current?.IsCharacterItem(itemId) == true)
        {
            AddBalloon(itemId, itemLevel);
        }
    }

    public void AddIAPBalloon(IAPMapBalloon balloon)
    {
        if (!iAPMapBalloons.Contains(balloon))
        {
            iAPMapBalloons.Add(balloon);
        }
    }

    public void RemoveIAPBalloon(int areaId)
    {
        if (iAPMapBalloons.Find(balloon => balloon.AreaId == areaId) is { } bought)
        {
            iAPMapBalloons.Remove(bought);
            bought.PurchaseSuccess();
        }
    }

    protected override void OnStart()
    {
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(AddBalloonForCharacter);
        LoadSaveBalloon();
        Object.Containing(AreaManager.Instance.Areas.Where(area => area.IsIAPArea)
            .Select(area => Make(new IAPMapBalloon(area.AreaId)).Placed(area.Position + OverArea)));
    }
}
