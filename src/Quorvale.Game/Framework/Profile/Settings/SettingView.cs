/*
 * Shows the shared settings controls together with the player id and the version. Build creates
 * the labels, and Show fills them at every opening, so that a login made in between is reflected.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Framework;

/// <summary>The settings by themselves. Nothing opens this view: the player reaches them on the profile screen.</summary>
public sealed class SettingView : BaseSettingView
{
    private SceneObject gameIdObject = null!;
    private Label loginIdTextParam = null!;
    private Label versionNumber = null!;

    public override void Show(Action? action = null)
    {
        base.Show(action);
        versionNumber.Text = "V " + Platform.Services.Device.Version;
        // Hides the whole row, copy button included, while nobody is logged in. The id below is
        // set in either case.
        gameIdObject.SetActive(CloudSaveManager.Instance.IsLoggedIn);
        loginIdTextParam.SetParameter("ID", CloudSaveManager.Instance.CloudAccountId);
    }

    public override void OnCreditButtonClick()
    {
        // The shared credit action runs first; this override only adds the analytics event.
        base.OnCreditButtonClick();
        AnalyticsEventManager.Instance.LogEvent_SettingButton_Data("CreditButtonClick");
    }

    protected override SceneObject Build() =>
        Dialog("Settings", onClose: OnCloseButtonClick,
            Toggles(),
            ActionButtons(),
            gameIdObject = Row(gap: 12, loginIdTextParam = Caption("Player Id"), RoundButton("Copy", "icons/copy", OnCopyButtonClick, 60)),
            versionNumber = Caption(size: TextSize.Small));
}
