/*
 * Offers the golden ticket with a grid of what its track gives, one cell for each stage passed to
 * Show. Taking the ticket is left to the caller's action, which only the buy button runs; the
 * dialog's close button just hides the view. The cells and the action last until the hide is done,
 * when both are dropped for the next opening.
 */
using Quorvale.Game.EventMap;

namespace Quorvale.Game.Events;

/// <summary>What the golden ticket's track gives along a road, and the button that takes the ticket through the caller's action.</summary>
public sealed class GoldenTicketBuyView : BaseView
{
    private readonly List<TicketBuyReward> ticketsRewardList = [];
    /// <summary>
    /// Cells fill six to a row, so seven stages take two rows, the second with one cell.
    /// </summary>
    private readonly SceneObject perentTransform = Grid(columns: 6, gap: 12);
    private PushButton buyButton = null!;
    private Action? okAction;

    public IReadOnlyList<TicketBuyReward> TicketsRewardList => ticketsRewardList;

    public string? ButtonText => buyButton.Label.Text;

    public void Show(IEnumerable<EventRewardConfig> eventRewardConfigs, int gemCount, Action okAction)
    {
        this.okAction = okAction;
        // Cells are added to those already in the grid, so it relies on OnViewHideDone having
        // emptied it since the last opening.
        foreach (var stage in eventRewardConfigs)
        {
            var row = perentTransform.AddChild(Make(new TicketBuyReward()));
            row.SetTicketBuyReward(stage.GetTicketRewardSprite(), stage.ticketRewardsize);
            ticketsRewardList.Add(row);
        }

        // The ?? binds before the conditional, so with no manager the flag counts as false and the
        // gem price is shown.
        buyButton.Label.Text = PassiveEventManager.Current?.IsTicketBuyWithIAP ?? false ? "Free" : $"{Constant.GemsIcon} {gemCount}";
        Show();
    }

    public void OnGemBuyButtonClick()
    {
        // The action reports no result, so the view closes whatever came of it, unlike
        // PasiveEventOneTimeOffer, which leaves hiding to its caller.
        okAction?.Invoke();
        Hide();
    }

    protected override void OnViewHideDone()
    {
        base.OnViewHideDone();
        ticketsRewardList.ForEach(row => row.Object.Destroy());
        ticketsRewardList.Clear();
        okAction = null;
    }

    protected override SceneObject Build() =>
        Dialog("Golden Ticket", onClose: Hide,
            Icon("passive/golden-ticket-offer", 200),
            Paragraph("Take the golden ticket and collect a second reward at every stage!", width: 900),
            ScrollList(960, 420, perentTransform),
            buyButton = TextButton(null, Tone.Gold, OnGemBuyButtonClick).Named("BuyTicket"));
}

/// <summary>One reward of the golden ticket's track.</summary>
public sealed class TicketBuyReward : Widget
{
    private Image rewardImage = null!;
    private Label rewardCount = null!;

    public string? CountText => rewardCount.Text;

    public void SetTicketBuyReward(Picture? rewardImage, int rewardCount)
    {
        // The parameters share the fields' names, so without "this" the assignments would miss the
        // widgets.
        this.rewardImage.Sprite = rewardImage;
        this.rewardCount.Text = "x" + rewardCount;
    }

    protected override SceneObject Build() =>
        Column(gap: 2, rewardImage = ItemIcon(110), rewardCount = Outlined(size: TextSize.Small)).Padded(8, 8).On(Theme.Well);
}

/// <summary>Tells what the golden ticket is.</summary>
public sealed class GoldenTicketInfoView : BaseView
{
    protected override SceneObject Build() =>
        Dialog("Golden Ticket", onClose: Hide,
            Icon("icons/golden-ticket", 160),
            Paragraph("Every stage of the road has a second reward. Take the golden ticket to collect it, for every stage already reached too.", width: 900),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
