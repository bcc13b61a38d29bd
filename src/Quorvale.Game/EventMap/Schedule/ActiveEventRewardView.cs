/*
 * Shows one stage of a reward road as a card with a free and a ticket track. Build creates the
 * controls, and SetRewardSlots then fills them from the stage and the player's record, so it must
 * come second. The card keeps no link to the record: after a claim, a ticket purchase or new
 * points it shows the old state until SetRewardSlots runs again.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.EventMap;

/// <summary>One stage of the road: its number, its free reward and its golden-ticket reward, each claimable once reached.</summary>
public sealed class ActiveEventRewardView : Widget
{
    private const float RewardSize = 110;

    private Image normalRewardSprite = null!;
    private Label normalRewardText = null!;
    private SceneObject normalRightTick = null!;
    private PushButton normalButton = null!;
    private Image ticketRewardSprite = null!;
    private Label ticketRewardText = null!;
    private SceneObject ticketRightTick = null!;
    private PushButton ticketButton = null!;
    private Label indexText = null!;
    private SceneObject greenChecksImage = null!;
    private SceneObject BrownChecksImage = null!;
    /// <summary>
    /// Both claim buttons run this one action, which is not told which track was pressed.
    /// </summary>
    private Action? onClaim;

    public int StageIndex { get; private set; }

    /// <summary>Whether the free reward is reached and waits to be claimed.</summary>
    public bool IsNormalClaimable => normalButton.Object.IsActiveSelf;

    /// <summary>
    /// Read from the button's own active flag, so the answer is as old as the last SetRewardSlots.
    /// </summary>
    public bool IsTicketClaimable => ticketButton.Object.IsActiveSelf;

    public void SetRewardSlots(EventRewardConfig stage, ActiveEventRewardProgressData record, Action claim)
    {
        (StageIndex, onClaim) = (stage.index, claim);
        // The threshold itself counts as reached: a stage at 20 points opens at exactly 20.
        var reached = record.curruntPoint >= stage.starPoint;

        normalRewardSprite.Sprite = stage.GetNormalRewardSprite();
        normalRewardText.Text = "x" + stage.normalRewardsize;
        // A tick and a claim button never show together: an unreached stage has neither, a reached
        // one the button, a claimed one the tick and a grey picture.
        var normalClaimed = record.IsNormalRewardClaim(stage.index);
        normalRightTick.SetActive(normalClaimed);
        normalButton.SetActive(reached && !normalClaimed);
        normalRewardSprite.Material = normalClaimed ? Material.Grey : Material.Default;

        ticketRewardSprite.Sprite = stage.GetTicketRewardSprite();
        ticketRewardText.Text = "x" + stage.ticketRewardsize;
        // Without the ticket this track shows no tick and no button, and its picture stays grey
        // even when the stage is reached. Once the ticket is bought, a refresh opens the button on
        // stages reached earlier.
        var ticketClaimed = record.isTicketBuy && record.IsTicketRewardClaim(stage.index);
        ticketRightTick.SetActive(ticketClaimed);
        ticketButton.SetActive(record.isTicketBuy && reached && !ticketClaimed);
        ticketRewardSprite.Material = !record.isTicketBuy || ticketClaimed ? Material.Grey : Material.Default;

        indexText.Text = $"{stage.index}";
        // The current index stops at the last stage, so that stage needs the second test. With
        // thresholds 10, 20 and 30, a total of 20 makes stage 3 current and passes 1 and 2; at 30
        // the index is still 3, and only IsReachMaxLevel passes it.
        var passed = stage.index < record.GetCurrentIndex() || record.IsReachMaxLevel();
        // The two badges are layered in one place, so exactly one is switched on.
        greenChecksImage.SetActive(passed);
        BrownChecksImage.SetActive(!passed);
    }

    public void OnNormalImageButtonClick() => onClaim?.Invoke();

    public void OnTicketImageButtonClick() => onClaim?.Invoke();

    protected override SceneObject Build() =>
        Card(
            Layered(
                BrownChecksImage = Badge(Tone.Cream),
                greenChecksImage = Badge(Tone.Green),
                indexText = Outlined()),
            Column(gap: 4,
                normalRewardSprite = ItemIcon(RewardSize),
                normalRewardText = Caption(size: TextSize.Small),
                normalRightTick = Icon("icons/check", 44).Object,
                normalButton = SmallButton("Claim", Tone.Green, OnNormalImageButtonClick, 150).Named("ClaimNormal")),
            Column(gap: 4,
                Icon("icons/golden-ticket", 44),
                ticketRewardSprite = ItemIcon(RewardSize),
                ticketRewardText = Caption(size: TextSize.Small),
                ticketRightTick = Icon("icons/check", 44).Object,
                ticketButton = SmallButton("Claim", Tone.Gold, OnTicketImageButtonClick, 150).Named("ClaimTicket")));
}
