/*
 * Adds, finds, updates and removes the event buttons under the top bar, with one family for each
 * kind of event, keyed by event id or, for boosters, by type number. The families are all given
 * the same parent, buttonPerent, so their buttons are laid out together. A button has to be added
 * before it can be changed: the setters and getters look it up by key, and do nothing or return
 * null when there is no match. The treasure train's button stands apart, as it exists from the
 * start and is only shown or hidden.
 */
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;

namespace Quorvale.Game.Scenes;

public sealed partial class MainView
{
    /// <summary>
    /// Made on first use, because a field initializer may not read buttonPerent, another instance
    /// field. The one family is then kept, so Find and Remove see the buttons that Add made.
    /// </summary>
    private EventButtonFamily<PasiveEventButton, int> pasiveEventButtons => field ??= new(buttonPerent);

    private EventButtonFamily<ActiveEventButton, string> activeEventButtons => field ??= new(buttonPerent);

    private EventButtonFamily<LeaderBoardButton, int> leaderBoardButtons => field ??= new(buttonPerent);

    private EventButtonFamily<SeasonalEventButton, string> seasonalEventButtons => field ??= new(buttonPerent);

    private EventButtonFamily<BoosterEventButton, int> boosterEventButtons => field ??= new(buttonPerent);

    public void AddPasiveEventButton(EventRewardProgressData progress) => pasiveEventButtons.Add(progress.eventId).SetButton(progress);

    public void RemovePasiveEventButton(int eventId) => pasiveEventButtons.Remove(eventId);

    public void SetNotificationOnPasiveEventButton(int eventId, bool canShow) => pasiveEventButtons.Find(eventId)?.SetNotifyIcon(canShow);

    public void SetPassiveEventButton(int eventID) => pasiveEventButtons.Find(eventID)?.AddPointToButton();

    /// <summary>
    /// Null when no passive event has a button under this id. The argument's type picks the family:
    /// the number 5 searches the passive events, the string "5" the active ones.
    /// </summary>
    public SceneObject? GetEventButtonTrasform(int eventID) => pasiveEventButtons.Find(eventID)?.starImage;

    public void AddActiveEventButton(ActiveEventRewardProgressData progress) =>
        activeEventButtons.Add(progress.eventId).SetButton(progress);

    public void RemoveActiveEventButton(string eventId) => activeEventButtons.Remove(eventId);

    public void SetNotificationOnActiveEventButton(string eventId, bool canShow) =>
        activeEventButtons.Find(eventId)?.SetNotifyIcon(canShow);

    public SceneObject? GetEventButtonTrasform(string eventID) => activeEventButtons.Find(eventID)?.starImage;

    public SceneObject? GetActiveEventStarTarget(string eventId) => GetEventButtonTrasform(eventId);

    public void AddLeaderBoardButton(LeaderBoardRewardProgressData progress) =>
        leaderBoardButtons.Add(progress.eventId).SetButton(progress);

    public void RemoveLeaderBoardButton(int eventId) => leaderBoardButtons.Remove(eventId);

    public void SetNotificationOnLeaderBoardButton(int eventId, bool canShow) => leaderBoardButtons.Find(eventId)?.SetNotifyIcon(canShow);

    public void SetRankNumberLeaderBoardButton(int eventId, int rankNumber, bool isUnlockLeaderboard) =>
        leaderBoardButtons.Find(eventId)?.SetRankNumber(rankNumber, isUnlockLeaderboard);

    public SceneObject? GetLeaderBoardButtonTrasform(int eventID) => leaderBoardButtons.Find(eventID)?.starImage;

    public void AddSeasonalEventButton(SeasonalEventRewardProgressData progress) =>
        seasonalEventButtons.Add(progress.eventId).SetButton(progress);

    public void RemoveSeasonalEventButton(string eventId) => seasonalEventButtons.Remove(eventId);

    public void SetNotificationOnSeasonalEventButton(string eventId, bool canShow) =>
        seasonalEventButtons.Find(eventId)?.SetNotifyIcon(canShow);

    public void AddBoosterEventButton(int boosterEventType) => boosterEventButtons.Add(boosterEventType).SetButton(boosterEventType);

    public void RemoveBoosterEventButton(int boosterEventType) => boosterEventButtons.Remove(boosterEventType);

    public void SetTreasureTrainButton(bool isActive)
    {
        // SetButton runs before the visibility changes, and also when the button is about to be
        // hidden.
        treasureTrainButton.SetButton();
        treasureTrainButton.SetActive(isActive);
    }
}
