/*
 * Builds the mailbox dialog: the list of mails on the left, the chosen letter on the right. Build
 * assigns the fields through which the other half of the class fills the list, swaps the letter's
 * parts and toggles the button, the mark and the hints.
 */
namespace Quorvale.Game.Shop;

public sealed partial class MailBoxView
{
    /// <summary>
    /// SetDetail skips a part whose type has no entry here, so a new mail part needs one to be
    /// seen.
    /// </summary>
    private static readonly Dictionary<MailSlotType, Template<BaseMailUIComponent>> slots = new()
    {
        [MailSlotType.ItemReward] = new(() => Make(new MailItemRewardUiComponent())),
        [MailSlotType.CurrencyReward] = new(() => Make(new MailCurrencyRewardUiComponent())),
        [MailSlotType.OnlyText] = new(() => Make(new MailOnlyTextUiComponent())),
    };

    private SceneObject mailButtonParent = null!;
    private SceneObject mailComponentParent = null!;
    private Label leftNoMailText = null!;
    /// <summary>
    /// Shown together with the hint on the left, when there are no mails.
    /// </summary>
    private SceneObject rightNoMailText = null!;
    private Label titleText = null!;
    private PushButton claimButton = null!;
    /// <summary>
    /// Shares its place with the claim button; SetDetail shows at most one of the two, and neither
    /// for an unclaimed letter without a reward.
    /// </summary>
    private SceneObject claimedMark = null!;

    protected override SceneObject Build() =>
        Dialog("Mailbox", onClose: Hide,
            Row(gap: 24,
                Well(
                    ScrollList(470, 620, mailButtonParent = Column(gap: 14)),
                    leftNoMailText = Caption("No mail yet").Pinned(Anchor.Center)),
                Column(gap: 14,
                    titleText = Heading().Sized(760),
                    ScrollList(800, 470, mailComponentParent = Column(gap: 20)),
                    Layered(
                        claimButton = TextButton(LocalizationKeyConstant.CLAIM, Tone.Green, OnClaimButtonClick),
                        claimedMark = Row(gap: 10, Icon("icons/check", 48), Caption("Claimed")).Inactive()),
                    rightNoMailText = Column(gap: 16, Icon("icons/mail-open", 220), Paragraph("Empty Mailbox Hint")).Pinned(Anchor.Center))
                .Fill().Justified(0)));
}
