/*
 * Shows one stage of a season's road as two reward sides around the piece that opens it.
 * SetRewardSlots derives each side's state from the progress and the piece's discovery, and writes
 * it straight into the widgets, so Build must have run first. Both claim buttons lead through
 * OnClaim to the action passed in last.
 */
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Framework;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>One stage of the season's road: the piece that opens it, with its normal reward above and its premium reward below.</summary>
public sealed class SeasonalEventRewardView : Widget
{
    private readonly SeasonalRewardSide normal;
    private readonly SeasonalRewardSide ticket;
    private Image itemImage = null!;
    private SceneObject lockImage = null!;
    private Image BGImage = null!;
    private Action? onClaim;
    private SeasonalEventRewardProgressData? rewardProgressData;

    public SeasonalEventRewardView()
    {
        // The sides are made here because a field initializer cannot refer to the instance method
        // OnClaim.
        normal = new("ClaimNormal", Tone.Green, OnClaim);
        ticket = new("ClaimTicket", Tone.Gold, OnClaim);
    }

    public int StageIndex { get; private set; }

    public bool IsNormalClaimable => normal.IsClaimable;

    public bool IsTicketClaimable => ticket.IsClaimable;

    /// <summary>
    /// Concerns the piece alone: with the piece found but no pass, this is false although the
    /// premium side is locked.
    /// </summary>
    public bool IsLocked => lockImage.IsActiveSelf;

    public SeasonalEventRewardProgressData? Progress => rewardProgressData;

    public void SetRewardSlots(SeasonalEventRewardConfig stage, SeasonalEventRewardProgressData progress, Action claim)
    {
        (rewardProgressData, StageIndex, onClaim) = (progress, stage.index, claim);
        var available = SeasonalEventManager.IsRewardAvailableForClaim(stage.item.itemID, stage.item.level);

        normal.RewardSprite.Sprite = stage.GetNormalRewardSprite();
        normal.RewardText.Text = "x" + stage.normalRewardsize;
        var normalClaimed = progress.IsNormalRewardClaim(stage.index);
        // Availability is tested before the claim, so a stage whose piece is not found shows as
        // locked even if its index is in the claimed list.
        if (!available)
        {
            normal.ShowLocked(isGrey: false);
        }
        else if (normalClaimed)
        {
            normal.ShowClaimed();
        }
        else
        {
            normal.ShowClaimable();
        }

        ticket.RewardSprite.Sprite = stage.GetTicketRewardSprite();
        ticket.RewardText.Text = "x" + stage.ticketRewardsize;
        var ticketClaimed = progress.isTicketBuy && progress.IsTicketRewardClaim(stage.index);
        if (!progress.isTicketBuy || !available)
        {
            // Grey marks a missing pass, not a missing piece: a holder whose piece is not found
            // gets a lock without grey, and a player without the pass gets grey even when it is
            // found.
            ticket.ShowLocked(isGrey: !progress.isTicketBuy);
        }
        else if (ticketClaimed)
        {
            ticket.ShowClaimed();
        }
        else
        {
            ticket.ShowClaimable();
        }

        itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(stage.item.itemID, stage.item.level);
        lockImage.SetActive(!available);
        // The piece and its background share one material, so both turn grey together until the
        // piece is found.
        itemImage.Material = BGImage.Material = available ? Material.Default : Material.Grey;
    }

    protected override SceneObject Build() =>
        Card(
            Column(gap: 4, normal.Face, normal.RewardText, Layered(normal.RightTick, normal.Button)),
            Layered(
                BGImage = Icon("road/stage", 120),
                itemImage = ItemIcon(96),
                lockImage = Icon("icons/lock", 56).At(Anchor.BottomRight).Object),
            Column(gap: 4, Layered(ticket.Face, Icon("icons/season-pass", 36).At(Anchor.TopLeft)), ticket.RewardText, Layered(ticket.RightTick, ticket.Button)));

    /// <summary>
    /// The field is read at the press, so a row that is set again calls its newest action, and one
    /// not yet set does nothing.
    /// </summary>
    private void OnClaim() => onClaim?.Invoke();
}
