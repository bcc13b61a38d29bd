namespace Quorvale.Game.Events;

// TODO(Events): the booster events.
public sealed class BoosterEventManager : SerializedManager<BoosterEventManager>
{
    public void Init()
    {
    }
}
