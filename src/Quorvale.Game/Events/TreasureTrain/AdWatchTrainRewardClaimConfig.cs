using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>A box that opens once a video has been watched to its end. It counts toward no placement's cap.</summary>
[JsonKind("video")]
public sealed class AdWatchTrainRewardClaimConfig : BaseTrainRewardClaimConfig
{
    public const string AdNotAvailable = "Ad Not Available Try Again Later";

    public override void GiveReward(Action successAction)
    {
        if (AdManager.Current is not { } ads || !ads.IsRewardVideoAvailable())
        {
            GameplayUIManager.Current?.FindView<ToastMessageView>()?.Show(AdNotAvailable);
            return;
        }

        ads.ShowRewardAd(isWatched =>
        {
            if (isWatched)
            {
                successAction();
            }
        });
    }

    public override string GetButtonText() => Constant.VideoIcon + (MergeLocalization.GetTranslate(FreeTrainRewardClaimConfig.FreeTerm) ?? FreeTrainRewardClaimConfig.FreeTerm);
}
