namespace Quorvale.Game.Events;

// TODO(Events): the seasonal pass.
public sealed class SeasonalEventManager : SerializedManager<SeasonalEventManager>
{
    public bool isInitDone { get; private set; }

    public void Init() => isInitDone = true;
}
