namespace Quorvale.Game.Shop;

// TODO(Shop): the balloons.
public sealed class BalloonHelper : Manager<BalloonHelper>
{
    public void RemoveIAPBalloon(int areaId)
    {
    }
}
