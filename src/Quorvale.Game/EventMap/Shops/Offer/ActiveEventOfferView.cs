/*
 * Shows the quest-count offer and hands out its two packages. On each opening OnShowStart takes
 * the configuration from the event's data, and the Set methods then fill the labels, both rows of
 * slots and the claim buttons from it. The free package depends on the completed quests and on a
 * flag in the event's record, which OnFreeButton saves. The purchase path saves no such flag, so
 * that package can be taken again on a later opening. Both paths pay through the configuration and
 * then hide the view.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The quest-count offer: a free package that the player claims once after the configured number of event quests,
/// beside a package for sale.
/// </summary>
public sealed class ActiveEventOfferView : BaseView
{
    public const string FreeOfferClaimed = "FreeOfferClaimed";

    /// <summary>
    /// Slots in each row. SetPackage shows entries by index up to this count, while the payout
    /// walks the whole package.
    /// </summary>
    private const int SlotCount = 4;

    /// <summary>
    /// Made once with the view and placed into the rows by Build, so later openings refill the same
    /// slots.
    /// </summary>
    private readonly ActiveEventRewardSlot[] freeActiveEventRewardSlots = [.. Enumerable.Range(0, SlotCount).Select(_ => Make(new ActiveEventRewardSlot()))];
    private readonly ActiveEventRewardSlot[] purchaseActiveEventRewardSlots = [.. Enumerable.Range(0, SlotCount).Select(_ => Make(new ActiveEventRewardSlot()))];
    private Label offerTitleText = null!;
    private Label freeOfferQuestTitleTextParam = null!;
    private Label freeWorthMessageTextParam = null!;
    private Label purchaseWorthMessageTextParam = null!;
    private Label purchaseMoreTextParam = null!;
    private SceneObject freeRectTransform = null!;
    private SceneObject purchaseRectTransform = null!;
    private PushButton claimButton = null!;
    private PushButton disableClaimButton = null!;
    private SceneObject claimedButton = null!;
    /// <summary>
    /// Starts blank rather than null, so the Set methods can read it before the first opening.
    /// </summary>
    private ActiveEventOfferDataConfig config = new();

    /// <summary>
    /// Read from the record on every call, so it follows a claim at once. Without event data the
    /// offer counts as unclaimed.
    /// </summary>
    public static bool IsEventFreeOfferClaimed => ActiveEventDataManager.Current?.GetOtherData<bool>(FreeOfferClaimed) ?? false;

    public IReadOnlyList<ActiveEventRewardSlot> FreeSlots => freeActiveEventRewardSlots;

    public IReadOnlyList<ActiveEventRewardSlot> PurchaseSlots => purchaseActiveEventRewardSlots;

    public string QuestLine => freeOfferQuestTitleTextParam.Text ?? "";

    /// <summary>Which of the claim buttons shows: the claimed mark, the grey button, or the one that claims.</summary>
    public (bool Claimed, bool Disabled, bool Claim) ClaimButtons =>
        (claimedButton.IsActiveSelf, disableClaimButton.Object.IsActiveSelf, claimButton.Object.IsActiveSelf);

    /// <summary>
    /// Zero where the map has no quest manager.
    /// </summary>
    private static int CompletedQuests => IQuestManager.OfMap?.CompleteQuestCount ?? 0;

    public void SetDetail()
    {
        offerTitleText.Term = config.offerTitle;
        // Closes a colour tag that the COUNT parameter below opens, so only the completed number
        // is coloured: 3 quests of 5 give "<color=red>3</color>/5".
        var count = $"{CompletedQuests}</color>/{config.totalQuest}";
        freeOfferQuestTitleTextParam.SetParameter("QUEST", config.questName);
        freeOfferQuestTitleTextParam.SetParameter("COUNT", (CompletedQuests == config.totalQuest ? "<color=green>" : "<color=red>") + count);
        freeWorthMessageTextParam.SetParameter("ICON", Constant.GemsIcon);
        freeWorthMessageTextParam.SetParameter("WORTH", config.freeWorthMessage);
        purchaseWorthMessageTextParam.SetParameter("ICON", Constant.GemsIcon);
        purchaseWorthMessageTextParam.SetParameter("WORTH", config.purchaseWorthMessage);
        purchaseMoreTextParam.SetParameter("MORE", config.morePercentage);
    }

    public void SetFreeReward() => SetPackage(freeActiveEventRewardSlots, config.freeReward);

    public void SetPurchaseReward() => SetPackage(purchaseActiveEventRewardSlots, config.purchaseReward);

    /// <summary>
    /// Exactly one of the three states shows, and a claim outranks the quest count. With totalQuest
    /// 5, 3 completed quests show the grey button and 5 the one that claims; once claimed, only the
    /// mark shows.
    /// </summary>
    public void SetClaimButton()
    {
        var isClaimed = IsEventFreeOfferClaimed;
        var isShort = !isClaimed && CompletedQuests < config.totalQuest;
        claimedButton.SetActive(isClaimed);
        disableClaimButton.SetActive(isShort);
        claimButton.SetActive(!isClaimed && !isShort);
    }

    public void OnFreeButton()
    {
        // Saved before SetClaimButton, which reads the flag back from the record to swap the
        // button for the claimed mark.
        ActiveEventDataManager.Instance.SaveOtherData(FreeOfferClaimed, true);
        SetClaimButton();
        // The row of free slots is the point from which the currencies fly.
        config.GiveFreeReward(freeRectTransform);
        Hide();
    }

    // The shop takes no payments, so the package is handed out at once.
    public void OnPurchaseButton() => OnPurchaseSuccess();

    public void OnPurchaseSuccess()
    {
        // The event name is logged as empty when no event is running.
        AnalyticsEventManager.Instance.LogEvent_ActiveEvent_IAP(ActiveEventManager.Current?.GetEventName() ?? "", "Quest IAP");
        config.GivePurchaseReward(purchaseRectTransform);
        Hide();
    }

    protected override void OnShowStart()
    {
        base.OnShowStart();
        // Must come before the Set methods, which all read config. Without event data or an offer
        // the blank configuration hides every slot and leaves the texts empty.
        config = ActiveEventDataManager.Current?.ActiveEventOfferDataConfig ?? new();
        SetDetail();
        SetFreeReward();
        SetPurchaseReward();
        SetClaimButton();
    }

    /// <summary>
    /// The three claim states are layered in one place because SetClaimButton shows one at a time.
    /// The grey button has no handler, so tapping it claims nothing.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog(offerTitleText = Title(), onClose: Hide,
            Row(gap: 30,
                Card(
                    freeOfferQuestTitleTextParam = Paragraph("Quest Offer Count", 680),
                    freeRectTransform = Row(gap: 12, freeActiveEventRewardSlots),
                    freeWorthMessageTextParam = Caption("Quest Offer Worth", TextSize.Small),
                    Layered(
                        claimButton = TextButton(LocalizationKeyConstant.CLAIM, Tone.Green, OnFreeButton).Named("Claim"),
                        disableClaimButton = TextButton(LocalizationKeyConstant.CLAIM, Tone.Grey, null).Named("Locked"),
                        claimedButton = Pill(Tone.Grey, Outlined("Claimed")).Padded(30, 12)))
                    .Sized(740, 560),
                Card(
                    purchaseMoreTextParam = Heading("Quest Offer More"),
                    purchaseRectTransform = Row(gap: 12, purchaseActiveEventRewardSlots),
                    purchaseWorthMessageTextParam = Caption("Quest Offer Worth", TextSize.Small),
                    TextButton(LocalizationKeyConstant.FREE, Tone.Gold, OnPurchaseButton).Named("Buy"))
                    .Sized(740, 560)));

    /// <summary>
    /// Matches entries to slots by position: a package of two fills slots 0 and 1 and hides slots 2
    /// and 3.
    /// </summary>
    private static void SetPackage(ActiveEventRewardSlot[] slots, List<ActiveEventOfferRewardConfig> package)
    {
        foreach (var (index, slot) in slots.Index())
        {
            if (package.ElementAtOrDefault(index) is { } entry)
            {
                // Also switches the slot back on, in case a shorter package had hidden it.
                slot.SetDetail(entry);
            }
            else
            {
                slot.SetActive(false);
            }
        }
    }
}
