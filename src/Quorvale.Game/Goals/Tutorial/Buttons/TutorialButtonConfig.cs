namespace Quorvale.Game.Goals;

/// <summary>A control, and the event that a click on it raises instead of its own.</summary>
public sealed class TutorialButtonConfig
{
    public required SceneReference button;
    public required AuthoredEvent configuredEvent;

    private TutorialButton? laid;

    public void SetActionToButton()
    {
        RemoveActionFromButton();
        laid = TutorialButton.LayOver(button.Find);
        laid.SetAction(configuredEvent.Raise);
    }

    public void RemoveActionFromButton()
    {
        laid?.Inactive().Object.Destroy();
        laid = null;
    }
}
