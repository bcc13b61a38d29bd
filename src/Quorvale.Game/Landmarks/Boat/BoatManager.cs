namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the boat.
public sealed class BoatManager : SerializedManager<BoatManager>
{
    public bool IsBoatArrived => false;

    public bool IsReturnAnimationFinish => false;

    public void RegisterTimerChangeAction(Action<TimeSpan> action)
    {
    }

    public bool IsShowNotification(int itemId, int level) => false;

    public void RegisterOnBoatItemChange(Action action)
    {
    }

    public void DeregisterOnBoatItemChange(Action action)
    {
    }
}
