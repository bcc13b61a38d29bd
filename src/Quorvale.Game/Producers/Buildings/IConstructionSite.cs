namespace Quorvale.Game.Producers;

/// <summary>Something that a worker builds against a countdown: a building or a castle.</summary>
public interface IConstructionSite
{
    TimerTicker Timer { get; }

    bool IsInstantWorkerAnimRunning { get; }

    void RegisterOnItemReady(Action action);

    void DergisterOnItemReady(Action action);

    void RegisterOnTimerCancel(Action action);

    void DergisterOnTimerCancel(Action action);
}
