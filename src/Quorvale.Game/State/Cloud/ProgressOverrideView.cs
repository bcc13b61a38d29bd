namespace Quorvale.Game.State;

/// <summary>The last question before one copy of the save replaces the other.</summary>
public sealed class ProgressOverrideView : BaseView
{
    private SceneObject localToServerObject = null!;
    private SceneObject serverToLocalObject = null!;
    private Action? overrideAction;

    public void Show(bool isServerSync, Action? overrideAction)
    {
        this.overrideAction = overrideAction;
        serverToLocalObject.SetActive(isServerSync);
        localToServerObject.SetActive(!isServerSync);
        Show();
    }

    public void OnOverrideButton()
    {
        // The view stays up until the restart takes it down, and a second click must not replace the save again.
        var action = overrideAction;
        overrideAction = null;
        action?.Invoke();
    }

    protected override SceneObject Build() =>
        Dialog("Are You Sure", onClose: Hide,
            localToServerObject = Direction(from: "icons/device", to: "icons/cloud", "Replace Cloud Save Message"),
            serverToLocalObject = Direction(from: "icons/cloud", to: "icons/device", "Replace Device Save Message"),
            Row(gap: 28, TextButton("Cancel", Tone.Blue, Hide), TextButton("Replace", Tone.Red, OnOverrideButton)));

    private static SceneObject Direction(string from, string to, string messageTerm) =>
        Column(gap: 16, Row(gap: 24, Icon(from, 150), Icon("icons/arrow-right", 84), Icon(to, 150)), Paragraph(messageTerm, width: 720));
}
