/*
 * Takes its words from one remote record and its address from another, the force-update record.
 * Show reads both again each time, before the dialog opens.
 */
namespace Quorvale.Game.State;

/// <summary>Offers an update that the player may skip. No flow opens it.</summary>
public sealed class NewUpdateAvailableView : BaseView
{
    private Label titleText = null!;
    private Label messageText = null!;
    private string androidLink = "";

    public override void Show(Action? action = null)
    {
        var words = MaintenanceManager.Instance.GetnewUpdateAvailableConfig();
        (titleText.Text, messageText.Text) = (words.title, words.message);
        androidLink = MaintenanceManager.Instance.GetForceUpdateAvailableConfig().androidURL;
        base.Show(action);
    }

    public void OnUpdateButton() => LinkOpener.OpenWebPage(androidLink);

    /// <summary>
    /// Only answers, without opening the dialog. The answer is true when the force-update list
    /// holds a number above gameVersion: for build 1, [1, 2] gives true and [1] false.
    /// </summary>
    public bool CheckUpdate() => MaintenanceManager.Instance.CheckForNewUpdateAvailable();

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: Hide,
            Icon("icons/update", 170),
            messageText = Paragraph(),
            TextButton("Update", Tone.Green, OnUpdateButton));
}
