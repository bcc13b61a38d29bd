namespace Quorvale.Game.Goals;

/// <summary>
/// Waits for a deed of the player, and raises its event at each one. It looks at what happened before its step only where the
/// deed cannot be done again, as an area's opening.
/// </summary>
public abstract class StepWatcher : TutorialThings
{
    public required AuthoredEvent configuredEvent;

    public override IEnumerable<AuthoredEvent> Events => [configuredEvent];

    protected void RaiseIf(bool matches)
    {
        if (matches)
        {
            configuredEvent.Raise();
        }
    }
}
