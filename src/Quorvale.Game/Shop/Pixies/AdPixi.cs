/*
 * Holds the rewards a pixie offers and opens their choice when it is tapped, provided a video is
 * ready. While it flies, each character added moves the offer on through ToNextHero.
 */
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>A pixie that offers a choice of rewards, one of which it gives for a video.</summary>
public sealed class AdPixi(BasePixiBehaviour pixiBehaviour) : Pixi(pixiBehaviour)
{
    private List<RewardConfig> rewards = [];

    public IReadOnlyList<RewardConfig> Rewards => rewards;

    /// <summary>The rewards as the reports list them.</summary>
    public IEnumerable<(int ItemId, int Level)> Offer => rewards.Select(reward => (reward.itemID, reward.level));

    protected override string PictureKey => "world/pixie-ad";

    public void Init(List<RewardConfig> reward)
    {
        rewards = reward;
        CharacterManager.Instance.RegisterOnCharacterAdded(ChangeCurruntCharaterItemToNext);
    }

    public override void OnClick()
    {
        // Tested before the report, so a tap with no video to play shows only the toast and is not
        // logged as a click.
        if (!AdManager.Instance.IsRewardVideoAvailable())
        {
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show("Reward ad not available");
            return;
        }

        AnalyticsEventManager.Instance.LogEvent_Ads_pixie_IconClick(Offer);
        GameplayUIManager.Instance.GetView<AdPixiRewardView>().Show(this);
    }

    /// <summary>
    /// ConvertAll builds a new list, so the one handed to Init keeps its entries, while Rewards and
    /// Offer read the new one from then on.
    /// </summary>
    private void ChangeCurruntCharaterItemToNext() => rewards = rewards.ConvertAll(RewardConversions.ToNextHero);
}
