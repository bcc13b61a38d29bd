namespace Quorvale.Game.Goals;

/// <summary>Lays buttons over controls for the length of the step.</summary>
[JsonKind("buttons")]
public sealed class TutorialButtons : TutorialButtonUntilNotClick
{
    public override void Deactive() => tutorialButtonList.ForEach(entry => entry.RemoveActionFromButton());
}
