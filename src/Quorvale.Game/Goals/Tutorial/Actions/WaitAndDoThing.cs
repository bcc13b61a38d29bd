namespace Quorvale.Game.Goals;

/// <summary>Raises its event after a wait, unless the step is over by then.</summary>
[JsonKind("wait")]
public sealed class WaitAndDoThing : TutorialThings
{
    public float waitTimeInSeconds;
    public required AuthoredEvent configuredEvent;

    private Routine? waiting;

    public override IEnumerable<AuthoredEvent> Events => [configuredEvent];

    public override void Active() => waiting = RoutineRunner.instance.Wait(waitTimeInSeconds, configuredEvent.Raise);

    public override void Deactive() => RoutineRunner.instance.RoutineStop(waiting);
}
