/*
 * Shows amounts of energy, gems and coins in a dialog and sends them flying when it closes. Build
 * makes one entry per currency and registers it in a list; Show keeps the amounts and reveals the
 * entries that have something to show. The dialog's close handler and the Claim button both run
 * Hide, which needs the kept amounts and the entries' positions before it closes the view and
 * zeroes the amounts.
 */
using System.Globalization;

namespace Quorvale.Game.Events;

/// <summary>The plain reward of a rank below the first ten: its energy, gems and coins, which fly to their counters on closing.</summary>
public sealed class LeaderBoardParticipationReward : BaseView
{
    private readonly List<RewardImageData> rewardImageData = [];
    private int energyCount;
    private int gemCount;
    private int coinCount;

    public LeaderBoardParticipationReward() => ManageQueue = true;

    public IReadOnlyList<RewardImageData> Entries => rewardImageData;

    public void Show(int energy, int gems, int coins) => Show(() =>
    {
        (energyCount, gemCount, coinCount) = (energy, gems, coins);
        // ShowEntry only ever turns entries on, so all are hidden first: with 50 coins shown last
        // time and 0 now, the coin entry would otherwise still show 50.
        rewardImageData.ForEach(entry => entry.Object.SetActive(false));
        ShowEntry(ImageType.Energy, energy);
        ShowEntry(ImageType.Gem, gems);
        ShowEntry(ImageType.Coin, coins);
    });

    public override void Hide()
    {
        // The flights start before base.Hide and the reset, while the amounts are still set;
        // without a VFXView the view simply closes.
        if (GameplayUIManager.Current?.FindView<VFXView>() is { } effects)
        {
            LeaderBoardGiftboxRewardPopup.Fly(effects.EnergyAnimation, Of(ImageType.Energy)?.Object.Position ?? Object.Position, energyCount);
            LeaderBoardGiftboxRewardPopup.Fly(effects.CoinAnimation, Of(ImageType.Coin)?.Object.Position ?? Object.Position, coinCount);
            LeaderBoardGiftboxRewardPopup.Fly(effects.GemsAnimation, Of(ImageType.Gem)?.Object.Position ?? Object.Position, gemCount);
        }

        base.Hide();
        (energyCount, gemCount, coinCount) = (0, 0, 0);
    }

    protected override SceneObject Build() =>
        Dialog("Tourney Reward", onClose: Hide,
            Row(gap: 30, Entry(ImageType.Energy, GiftBoxes.EnergyIcon), Entry(ImageType.Gem, GiftBoxes.GemIcon), Entry(ImageType.Coin, GiftBoxes.CoinIcon)),
            TextButton("Claim", Tone.Green, Hide).Named("Claim"));

    private RewardImageData? Of(ImageType type) => rewardImageData.Find(entry => entry.ImageType == type);

    private void ShowEntry(ImageType type, int count)
    {
        if (count > 0 && Of(type) is { } entry)
        {
            entry.rewardText.Text = count.ToString(CultureInfo.InvariantCulture);
            entry.Object.SetActive(true);
        }
    }

    private SceneObject Entry(ImageType type, string icon)
    {
        Image picture = Icon(Picture.Get(icon), 96);
        Label count = Outlined();
        var entry = Column(gap: 6, picture, count);
        rewardImageData.Add(new RewardImageData(type, entry, count, picture));
        return entry;
    }
}
