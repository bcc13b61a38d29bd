using Quorvale.Game.Framework;

namespace Quorvale.Game.Events;

// TODO(Events): the booster events.
public sealed class BoosterEventManager : SerializedManager<BoosterEventManager>
{
    public void Init()
    {
    }

    public bool IsBoosterEventEnable(int type) => false;

    public DateTime GetStartTime(int type) => DateTime.MinValue;

    public DateTime GetEventEndTime(int type) => DateTime.MinValue;

    public T? GetEvent<T>()
        where T : class => null;

    public void RegisterOnEventStart(int type, Action action)
    {
    }

    public void RegisterOnEventEnd(int type, Action action)
    {
    }

    public string GetRunningEventType() => "";

    public void DeregisterOnEventStart(int type, Action action)
    {
    }

    public void DeregisterOnEventEnd(int type, Action action)
    {
    }
}
