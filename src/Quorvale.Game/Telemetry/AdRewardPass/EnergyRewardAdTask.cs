namespace Quorvale.Game.Telemetry;

/// <summary>A task of the pass that pays main energy.</summary>
[JsonKind("energy")]
public sealed class EnergyRewardAdTask : BaseAdTask
{
    protected override string RewardName => "<sprite=0>";

    protected override void Grant(Vector3 from)
    {
        DataManager.Energy.Add(ItemAmount);
        VFXView.Instance.EnergyAnimation.UIStartAnimation(from, ItemAmount);
    }
}
