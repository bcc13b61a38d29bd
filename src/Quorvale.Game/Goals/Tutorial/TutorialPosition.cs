namespace Quorvale.Game.Goals;

/// <summary>One number that orders the steps of all of a map's tutorials.</summary>
public static class TutorialPosition
{
    public const int StepsPerTutorial = 100;

    public static int Of(int tutorialId, int step) => (tutorialId * StepsPerTutorial) + step;
}
