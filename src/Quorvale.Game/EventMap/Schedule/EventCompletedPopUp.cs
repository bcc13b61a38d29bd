namespace Quorvale.Game.EventMap;

/// <summary>Closes an event for good once its grace period has passed, and sends the player home.</summary>
public sealed class EventCompletedPopUp : BaseView
{
    public EventCompletedPopUp() => ManageQueue = true;

    public void OkButtonClick()
    {
        Hide();
        ActiveEventHelper.Instance.Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
    }

    protected override SceneObject Build() =>
        Dialog("Event Complete", onClose: null,
            Paragraph("Thank you for playing! The event is over."),
            TextButton("OK", Tone.Green, OkButtonClick).Named("OK"));
}
