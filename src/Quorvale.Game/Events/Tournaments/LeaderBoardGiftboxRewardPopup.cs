namespace Quorvale.Game.Events;

/// <summary>
/// The reward of one of the first ten ranks, in a gift box of the rank's colour. The currencies were credited when the
/// rank paid; closing the box only flies them to their counters.
/// </summary>
public sealed class LeaderBoardGiftboxRewardPopup : BaseView
{
    private readonly Template<GiftboxAnimation> _giftboxAnimation = new(() => Make(new GiftboxAnimation()));
    private SceneObject boxParent = null!;
    private LeaderBoardRankRewardDataConfig? leaderBoardRankRewardDataConfig;

    public LeaderBoardGiftboxRewardPopup() => ManageQueue = true;

    public int rankIndex { get; private set; }

    public GiftboxAnimation? Box { get; private set; }

    public void ShowView(int rank, LeaderBoardRankRewardDataConfig reward) => Show(() =>
    {
        rankIndex = rank;
        leaderBoardRankRewardDataConfig = reward;
    });

    public void ShowChestView(int rank, LeaderBoardRankRewardDataConfig reward)
    {
        Box?.Object.Destroy();
        var box = Box = _giftboxAnimation.Create(boxParent);
        box.SetRewardClaimButtonInteractables(false);
        box.SetGiftboxOpenButtonInteractables(false);
        var colours = GiftBoxes.OfRank(rank);
        box.PlayGiftboxAnimation(colours.Bottom, colours.Top, reward, () => ChestViewHideAction(reward));
    }

    public void ChestViewHideAction(LeaderBoardRankRewardDataConfig reward)
    {
        if (GameplayUIManager.Current?.FindView<VFXView>() is { } effects)
        {
            var from = Object.Position;
            Fly(effects.GemsAnimation, from, reward.gemCount);
            Fly(effects.CoinAnimation, from, reward.coinCount);
            Fly(effects.EnergyAnimation, from, reward.energyCount);
        }

        Box = null;
        Hide();
    }

    /// <summary>Flies a currency to its counter, when there is any of it.</summary>
    public static void Fly(CurrencyAnimation animation, Vector3 from, int count)
    {
        if (count > 0)
        {
            animation.UIStartAnimation(from, count, false, Look.SortLayer.UI, 0);
        }
    }

    protected override void OnViewShowDone()
    {
        base.OnViewShowDone();
        if (leaderBoardRankRewardDataConfig is { } reward)
        {
            ShowChestView(rankIndex, reward);
        }
    }

    protected override SceneObject Build() => Overlay(Backdrop(closesView: false), boxParent = Layered());
}
