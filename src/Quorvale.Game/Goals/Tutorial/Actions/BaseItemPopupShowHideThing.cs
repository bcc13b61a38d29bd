namespace Quorvale.Game.Goals;

/// <summary>Shrinks the open item pop-ups away, or brings them back.</summary>
[JsonKind("itemPopups")]
public sealed class BaseItemPopupShowHideThing : TutorialThings
{
    public bool isActive;

    public override void Active() => ITutorialManager.OfMap?.OnBaseitemPopupTutorial(isActive);
}
