using Quorvale.Game.Scenes;

namespace Quorvale.Game.Events;

/// <summary>One booster for one main-map start: its end timer, its button and its information pop-up.</summary>
public sealed class BoosterEvent
{
    public const float ShowDelay = 2;

    private readonly Listeners onEventStart = new();
    private readonly Listeners onEventEnd = new();
    private Routine? endTimer;

    public BaseBoosterEventDataConfig baseBoosterEventData = null!;

    public int EventID => baseBoosterEventData.eventID;

    /// <summary>A booster that is on puts its button up and offers its pop-up shortly after the start, and takes the button down at its end.</summary>
    public void SetData(BaseBoosterEventDataConfig config)
    {
        baseBoosterEventData = config;
        if (!config.IsEventStart())
        {
            return;
        }

        var id = EventID;
        endTimer = RoutineRunner.instance.WaitAndInvoke(BoosterEventManager.Instance.GetEventEndTime(id), () =>
        {
            OnEventEnd();
            Hud?.RemoveBoosterEventButton(id);
        });
        RoutineRunner.instance.Wait(ShowDelay, () =>
        {
            Hud?.AddBoosterEventButton(id);
            EventGreeting.Offer(
                $"booster:{id}:{config.GetStartTime():yyyy-MM-dd}", () => GameplayUIManager.Current?.FindView<BoosterEventInfoPopup>()?.Show(id));
        });
    }

    public void RegisterOnEventEnd(Action action) => onEventEnd.Add(action);

    public void DeregisterOnEventEnd(Action action) => onEventEnd.Remove(action);

    public void RegisterOnEventStart(Action action) => onEventStart.Add(action);

    public void DeregisterOnEventStart(Action action) => onEventStart.Remove(action);

    public void OnEventEnd() => onEventEnd.Raise();

    public void OnEventStart() => onEventStart.Raise();

    /// <summary>Whether the end timer still waits.</summary>
    public bool IsWaitingForEnd => endTimer is { IsRunning: true };

    private static MainView? Hud => GameplayUIManager.Current?.FindView<MainView>();
}
