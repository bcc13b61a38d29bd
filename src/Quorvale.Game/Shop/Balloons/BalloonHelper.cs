namespace Quorvale.Game.Shop;

// TODO(Shop): the balloons.
public sealed class BalloonHelper : Manager<BalloonHelper>
{
    public void RemoveIAPBalloon(int areaId)
    {
    }

    public int GetFirstLevelItem(int itemId) => -1;

    public void AddBalloon(int itemId, int itemLevel)
    {
    }
}
