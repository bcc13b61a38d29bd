namespace Quorvale.Game.Telemetry;

/// <summary>A task of the pass that shows <see cref="BaseAdTask.ItemAmount"/> gems and pays <see cref="gemAmount"/>.</summary>
[JsonKind("gems")]
public sealed class GemRewardAdTask : BaseAdTask
{
    public required int gemAmount { get; init; }

    protected override string RewardName => "<sprite=4>";

    protected override void Grant(Vector3 from)
    {
        if (gemAmount > 0)
        {
            DataManager.Gems.Add(gemAmount);
            VFXView.Instance.GemsAnimation.UIStartAnimation(from, gemAmount);
        }
    }
}
