namespace Quorvale.Game.Telemetry;

/// <summary>A task of the pass that pays coins.</summary>
[JsonKind("coins")]
public sealed class CoinRewardAdTask : BaseAdTask
{
    protected override string RewardName => "<sprite=3>";

    protected override void Grant(Vector3 from)
    {
        DataManager.Coin.Add(ItemAmount);
        VFXView.Instance.CoinAnimation.UIStartAnimation(from, ItemAmount);
    }
}
