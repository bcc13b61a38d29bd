using Quorvale.Game.Board;
using Quorvale.Game.Events;

namespace Quorvale.Game.EventMap;

/// <summary>
/// One active event's reward road. From the island its button leads to the event's map, where the same road leads to
/// the event's information; an arrow points at that button until it has been used once.
/// </summary>
public sealed class ActiveEventRewardRoadPopUp : TicketRoadPopUp<ActiveEventRewardProgressData>
{
    public const string PointerShownSuffix = "PointerShownKey";

    private bool pointAtShow;

    // Each event has a road of its own, which opens over whatever is open.
    public ActiveEventRewardRoadPopUp() => ManageQueue = false;

    protected override IReadOnlyList<EventRewardConfig> RoadStages => Record?.EventData.EventRewardConfigs ?? [];

    protected override bool PointsAtShowButton => pointAtShow;

    private string PointerShownKey => (Record?.eventId ?? "") + PointerShownSuffix;

    private static ActiveEventManager? Events => ActiveEventManager.Current;

    public void Show(ActiveEventRewardProgressData record) => ShowRecord(record, () =>
    {
        SetEventInfo(record.GetEventTitle(), record.EventData.eventaDescription, record.GetMainScreenLogo(), record.GetMainScreenLogo());
        pointAtShow = PlayerPrefbsHelper.GetInt(PointerShownKey) == 0 && MapContext.IsIslandOpen;
    });

    /// <summary>Opens the road in its turn, behind the views that wait before it and the gains that fly meanwhile.</summary>
    public void ShowInTurn(ActiveEventRewardProgressData record) => InTurn(() => Show(record));

    protected override bool IsTicketBuyWithIAP => Events?.IsTicketBuyWithIAP ?? false;

    protected override void GiveRemainRewards(ActiveEventRewardProgressData record, Action then)
    {
        if (Events is { } events)
        {
            events.GiveRemainRewards(record.eventId, then);
        }
        else
        {
            then();
        }
    }

    // The island's road leads to the event's map; the event map's own leads to its information cards.
    protected override void OnShowButtonClick()
    {
        if (Record is not { } record)
        {
            return;
        }

        PlayerPrefbsHelper.SetInt(PointerShownKey, 1);
        pointAtShow = false;
        if (MapContext.IsIslandOpen)
        {
            Events?.LoadActiveEventScene(record.eventId);
        }
        else
        {
            Hide();
            ActiveEventInformationCard.Open();
        }
    }

    protected override void OnGemButtonClick()
    {
        if (Record is not { } record)
        {
            return;
        }

        Action buy = IsTicketBuyWithIAP
            ? () => GrantTicket(record)
            : () => DataManager.Gems.Add(-record.GetBuyGemPrice(), () => GrantTicket(record));
        GameplayUIManager.Current?.FindView<GoldenTicketBuyView>()?.Show(record.EventData.EventRewardConfigs, record.GetBuyGemPrice(), buy);
    }

    protected override void OnClaim()
    {
        if (Record is { } record && Events is { } events)
        {
            events.GiveRemainRewards(record.eventId, () => events.HideRewardRoadView(record.eventId));
        }
    }

    private void GrantTicket(ActiveEventRewardProgressData record)
    {
        Events?.BuyGoldenTicket(record.eventId);
        SetView();
    }
}
