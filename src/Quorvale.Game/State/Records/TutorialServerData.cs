namespace Quorvale.Game.State;

/// <summary>How far a map's tutorial has come.</summary>
public sealed class TutorialServerData
{
    public int tutorialId;
    public int tutorialStep;
    public bool isTutorialPlayed;
    public int tutorialVersion = 1;
}
