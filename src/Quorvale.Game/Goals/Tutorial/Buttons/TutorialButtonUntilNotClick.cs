namespace Quorvale.Game.Goals;

/// <summary>Lays buttons over controls. Each stays until it is clicked, even after the step.</summary>
[JsonKind("buttonsUntilClicked")]
public class TutorialButtonUntilNotClick : TutorialThings
{
    public List<TutorialButtonConfig> tutorialButtonList = [];

    public override IEnumerable<AuthoredEvent> Events => tutorialButtonList.Select(entry => entry.configuredEvent);

    public override void Active() => tutorialButtonList.ForEach(entry => entry.SetActionToButton());
}
