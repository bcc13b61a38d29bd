namespace Quorvale.Game.Events;

/// <summary>The bought box. The game takes no payments, so it is bought with gems.</summary>
[JsonKind("bought")]
public sealed class IAPTrainRewardClaimConfig : BaseTrainRewardClaimConfig
{
    public int gemPrice;

    public override void GiveReward(Action successAction) => DataManager.Gems.Add(-gemPrice, successAction);

    public override string GetButtonText() => $"{Constant.GemsIcon} {gemPrice}";
}
