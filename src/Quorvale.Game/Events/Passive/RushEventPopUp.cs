/*
 * Shows one record's reward road and handles its claim and ticket buttons. Show lists the record
 * and fills in the event's texts and logos; hiding takes it off the list again. The gem button
 * opens the ticket view with one of two purchase actions, and both end in OnTicketBuyWithIAP,
 * which grants the ticket. Rewards and tickets go through the current PassiveEventManager, looked
 * up at each use, so its absence is handled at each call.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Events;

/// <summary>A passive event's reward road. One view serves every passive event; it remembers which records it was asked to show.</summary>
public sealed class RushEventPopUp : TicketRoadPopUp<EventRewardProgressData>
{
    private readonly List<EventRewardProgressData> showedEvents = [];

    public IReadOnlyList<EventRewardProgressData> ShowedEvents => showedEvents;

    private static PassiveEventManager? Events => PassiveEventManager.Current;

    protected override IReadOnlyList<EventRewardConfig> RoadStages => Record?.passiveEvent.EventRewardConfigs ?? [];

    public void Show(EventRewardProgressData record)
    {
        showedEvents.Add(record);
        ShowRecord(record, () =>
        {
            var type = record.passiveEvent.passiveEventType;
            SetEventInfo(record.GetEventTitle(), record.GetEventDescription(), Events?.GetInfoLogo(type), Events?.GetMainScreenLogo(type));
        });
    }

    /// <summary>
    /// Undoes the Add in Show. Remove drops one entry, so a record shown twice stays listed once
    /// after a single hide.
    /// </summary>
    public override void OnViewHide()
    {
        if (Record is { } record)
        {
            showedEvents.Remove(record);
        }

        base.OnViewHide();
    }

    protected override bool IsTicketBuyWithIAP => Events?.IsTicketBuyWithIAP ?? false;

    // Without its manager the road has no one to ask, and closes.
    protected override void GiveRemainRewards(EventRewardProgressData record, Action then)
    {
        // Both branches must lead to the continuation: OnClaim passes OnViewHide as its
        // continuation, so dropping it would leave the road open after a claim.
        if (Events is { } events)
        {
            events.GiveRemainRewards(record.eventId, then);
        }
        else
        {
            then();
        }
    }

    protected override void OnShowButtonClick()
    {
        if (Record is { } record)
        {
            GameplayUIManager.Current?.FindView<PasiveEventInfo>()?.Show(record);
            OnViewHide();
        }
    }

    protected override void OnGemButtonClick()
    {
        if (Record is not { } record)
        {
            return;
        }

        // The action runs from the ticket view, later than this click, so both handlers read
        // Record again and do nothing if it is gone.
        Action buy = IsTicketBuyWithIAP ? OnTicketBuyWithIAP : OnTicketBuy;
        GameplayUIManager.Current?.FindView<GoldenTicketBuyView>()?.Show(record.passiveEvent.EventRewardConfigs, record.GetBuyGemPrice(), buy);
    }

    protected override void OnClaim() => GiveRemainRewards(OnViewHide);

    public void OnTicketBuy()
    {
        if (Record is { } record)
        {
            /// <summary>
            /// The price is added as a negative amount, so a price of 50 adds -50. The ticket is
            /// granted in the callback, not after this line, which ties it to the gem change.
            /// </summary>
            DataManager.Gems.Add(-record.GetBuyGemPrice(), OnTicketBuyWithIAP);
        }
    }

    /// <summary>Takes the ticket, as a paid purchase does on its success.</summary>
    public void OnTicketBuyWithIAP()
    {
        if (Record is not { } record)
        {
            return;
        }

        Events?.BuyGoldenTicket(record.eventId);
        AnalyticsEventManager.Current?.LogEvent_PassiveEvent_GoldenTicketBuyInfo(ExtensionClass.GetEventTitle(record.GetEventTitle()), record.eventId);
        ShowGoldenTicketParticles();
        SetView();
    }
}
