using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>Hangs over an area that is for sale. A tap on it asks for the area's price.</summary>
public sealed class IAPMapBalloon(int areaId) : Balloon
{
    public int AreaId => areaId;

    public override void OnClick() => AreaManager.Instance.GetArea(areaId)?.UnlockArea();

    public void PurchaseSuccess() => Object.Destroy();

    protected override void OnAttach() => BuildBalloon("world/balloon-offer", loadDepth: 0);

    protected override void OnStart()
    {
        base.OnStart();

        // The save knows this even before the board has loaded.
        if (MapContext.Instance.Records.IsAreaUnlock(areaId))
        {
            Object.Destroy();
        }
        else
        {
            BalloonHelper.Current?.AddIAPBalloon(this);
        }
    }
}
