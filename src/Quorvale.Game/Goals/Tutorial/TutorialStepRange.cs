namespace Quorvale.Game.Goals;

/// <summary>A range of steps, both ends included, and the state that an object has inside it.</summary>
public sealed class TutorialStepRange
{
    public int startTutorialId;
    public int startTutorialStep;
    public int endTutorialId;
    public int endTutorialStep;
    public bool active;

    public int EndPosition => TutorialPosition.Of(endTutorialId, endTutorialStep);

    public bool Contains(int position) => position >= TutorialPosition.Of(startTutorialId, startTutorialStep) && position <= EndPosition;
}
