/*
 * Presents one chest and keeps its buttons in step with the chest manager, which holds the claim
 * records. The view calls SetSpecialSlot to fill in pictures, texts and price, then SetTimer to
 * choose between the free claim and the gem price. A claim or a purchase goes through the manager
 * first, then through Given, which plays the flight into the bubble and runs SetTimer again. The
 * slot stores no claim state of its own, so SetTimer must run after anything that changes the
 * record.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>One chest of the special chest view: what it holds, its gem price and, for a free chest, its claim or the wait for it.</summary>
public sealed class SpecialChestBuyViewSlot : Widget
{
    private readonly Image chestImage = Icon(180);
    private readonly Image guaranteedImage = Icon(70);
    private readonly Label guaranteedRewardText = Caption(size: TextSize.Small);
    private readonly Label guaranteedRewarNumber = Outlined();
    private readonly Label possibleRewardText = Caption(size: TextSize.Small);
    private readonly SceneObject possibleRewardsList = Row(gap: 6);
    private readonly Label timerText = Caption(size: TextSize.Small);
    private PushButton freeButton = null!;
    private PushButton gemButton = null!;
    private Routine? countdown;
    private int slotid;
    private SpecialChestConfig specialChestConfig = new();
    private CollectingBubble? rewardBubble;

    public int SlotId => slotid;

    public SpecialChestConfig SpecialChestConfig => specialChestConfig;

    public PushButton FreeButton => freeButton;

    public PushButton GemButton => gemButton;

    public string TimeLeft => timerText.Text ?? "";

    private static ActiveEventSpecialChestBuyManager Chests => ActiveEventSpecialChestBuyManager.Instance;

    /// <param name="rewardBubble">The view's bubble, into which what is bought flies.</param>
    public void SetSpecialSlot(SpecialChestConfig config, CollectingBubble rewardBubble)
    {
        (specialChestConfig, slotid, this.rewardBubble) = (config, config.slotId, rewardBubble);
        var catalogue = ItemCatalogManager.Instance;
        chestImage.Sprite = catalogue.GetItemRender(config.chestItemIdLevel.itemId, config.chestItemIdLevel.level);
        guaranteedImage.Sprite = catalogue.GetItemRender(config.guaranteedImage.itemId, config.guaranteedImage.level);
        ShowTerm(guaranteedRewardText, config.guaranteedRewardText);
        ShowTerm(possibleRewardText, config.possibleRewardText);
        guaranteedRewarNumber.Text = config.guaranteedRewarNumber;
        // The view fills the same slot again at each showing, so the old icons go first; otherwise
        // three possible rewards would become six.
        possibleRewardsList.DestroyChildren();
        possibleRewardsList.Containing(config.possibleImage.Select(item => ItemIcon(64).Configure(image => image.Sprite = catalogue.GetItemRender(item.itemId, item.level))));
        freeButton.Label.Term = LocalizationKeyConstant.FREE;
        gemButton.Label.Text = $"{Constant.GemsIcon} {config.gemCount}";
    }

    /// <summary>Shows the gem button, the free claim, or the gem button with the wait for the next free claim.</summary>
    public void SetTimer()
    {
        // Claims, purchases and new showings all come back here, so the earlier countdown is
        // stopped before another can start beside it.
        countdown?.Stop();
        // The claimed flag stays set after the wait, so the end time decides. With a reset of 3600
        // seconds, a claim at 12:00 waits at 12:30 and is free again at 13:00. A slot without a
        // record is free at once.
        var isWaiting = specialChestConfig.isFreeToClaim && Chests.IsFreeClaimed(slotid) && Chests.GetEndTime(slotid) > TimeManager.Now;
        var isFree = specialChestConfig.isFreeToClaim && !isWaiting;
        freeButton.SetActive(isFree);
        gemButton.SetActive(!isFree);
        timerText.SetActive(isWaiting);
        if (isWaiting)
        {
            // When the wait ends, SetTimer itself runs again and swaps the gem button for the free
            // claim.
            countdown = StartRoutine(Countdown.To(() => Chests.GetEndTime(slotid), ShowTimeLeft, SetTimer));
        }
    }

    public void FreeClaimButtonClick()
    {
        Chests.ClaimFreeReward(slotid);
        Given();
    }

    /// <summary>
    /// The price is added as a negative amount, and the chest is given only inside the callback,
    /// not straight after the call.
    /// </summary>
    public void OnGemButtonClick() => DataManager.Gems.Add(-specialChestConfig.gemCount, () =>
    {
        Chests.BuySpecialChest(slotid);
        Given();
    });

    /// <summary>
    /// The free button and the gem column share one place, since SetTimer shows just one of the two
    /// buttons. Both are created here, so SetSpecialSlot needs a built slot.
    /// </summary>
    protected override SceneObject Build() =>
        Card(
            Layered(Rays(220), chestImage),
            Row(gap: 8, guaranteedImage, Column(gap: 0, guaranteedRewardText, guaranteedRewarNumber)),
            possibleRewardText,
            possibleRewardsList,
            Layered(
                freeButton = TextButton(LocalizationKeyConstant.FREE, Tone.Green, FreeClaimButtonClick, 260).Named("Free"),
                Column(gap: 4,
                    timerText,
                    gemButton = TextButton(null, Tone.Gold, OnGemButtonClick, 260).Named("Gems"))))
        .Sized(360, 620);

    private static void ShowTerm(Label label, string term)
    {
        label.Term = term;
        label.SetActive(term != "");
    }

    private void ShowTimeLeft(TimeSpan timeLeft) => timerText.Text = $"{Constant.TimerIcon} {timeLeft.FormateTimeSpan()}";

    /// <summary>
    /// Runs after the manager has updated its record, so that SetTimer reads the new end time.
    /// </summary>
    private void Given()
    {
        rewardBubble?.FlyIn(chestImage);
        SetTimer();
    }
}
