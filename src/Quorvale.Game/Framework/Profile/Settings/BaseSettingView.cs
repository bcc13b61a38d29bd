/*
 * Carries out the settings actions: switches for sound, music and reminders, links, sign-in, and
 * export and import of the save. A switch method changes the setting and calls Toggled, which logs
 * the change and redraws the switches from the stored state. An import runs from OnLoadButton
 * through OnFileLoadSuccess, where the file is checked and the player asked, to Replace. A derived
 * view must place Toggles in its layout before it is enabled, since RefreshToggles uses the
 * switches made there.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Telemetry;
using Quorvale.Services;

namespace Quorvale.Game.Framework;

/// <summary>The settings actions, which the settings view and the profile screen both offer.</summary>
public abstract class BaseSettingView : BaseView
{
    /// <summary>
    /// Assigned in Toggles and null until then.
    /// </summary>
    protected SettingToggleView toggleViewSound = null!;
    protected SettingToggleView toggleViewMusic = null!;
    protected SettingToggleView toggleViewNotification = null!;

    protected static GameplayUIManager Views => GameplayUIManager.Instance;

    private static SoundManager Sound => SoundManager.Instance;

    public void ToggleSound()
    {
        Sound.SetSFXVolume(!Sound.IsSoundOn);
        // The state is read again after the change, so the name logged is that of the new state.
        Toggled(Sound.IsSoundOn ? "SoundOn" : "SoundOff");
    }

    public void ToggleMusic()
    {
        Sound.SetMusicVolume(!Sound.IsMusicOn);
        Toggled(Sound.IsMusicOn ? "MusicOn" : "MusicOff");
    }

    public void ToggleNotification()
    {
        Sound.IsNotificationOn = !Sound.IsNotificationOn;
        Toggled(Sound.IsNotificationOn ? "NotificationOn" : "IsNotificationOff");
    }

    public void OnCopyButtonClick()
    {
        Platform.Services.Shell.SetClipboard(CloudSaveManager.Instance.CloudAccountId);
        ShowToast("Copy successfully");
    }

    public virtual void OnCreditButtonClick() => Views.ShowView<CreditView>();

    public void OnPrivacyPolicyButton() => LinkOpener.OpenWebPage(Constant.PrivacyPolicyLink);

    public void OnHelpButton() => ReviewAndHelpManager.Instance.OpenHelp();

    public void OnRateUsButton() => ReviewAndHelpManager.Instance.StartReview();

    public void OnLanguageButton() => ShowToast(ToastMessageConstant.ComingSoon);

    public void OnCloseButtonClick() => Hide();

    public void OnLoginButton()
    {
        // The feature flag is asked first, so while sign-in is off the player reads that it is
        // coming soon, even during a tutorial. With no tutorial manager on the map the pattern
        // fails and sign-in opens.
        if (!RemoteConfigManager.Instance.IsFeatureEnable(FeatureFlagKeys.LOGIN_ENABLE))
        {
            ShowToast(ToastMessageConstant.ComingSoon);
        }
        else if (ITutorialManager.OfMap is { IsTutorialRunning: true })
        {
            ShowToast(ToastMessageConstant.CompleteTutorial);
        }
        else
        {
            Views.GetView<LoginView>().Show(isRestoreProgress: false);
        }
    }

    public void OnSaveButton()
    {
        // A null path means that the export failed; the notice then carries the term alone.
        var path = PlayerPrefbsHelper.SaveDataInFile();
        Tell(path is null ? "Export Failed" : "Export Done", path);
    }

    public void OnLoadButton() => Platform.Services.Shell.PickFile(pick =>
    {
        // Only a picked file goes on. The other outcomes are logged, and the player is told only
        // when no file dialog is available, since a cancel needs no notice.
        if (pick.Outcome == FilePickOutcome.Picked)
        {
            OnFileLoadSuccess(pick.Path);
            return;
        }

        OnFileLoadFailed();
        if (pick.Outcome == FilePickOutcome.Unavailable)
        {
            Tell("No File Dialog");
        }
    });

    /// <summary>Checks the file whole, then asks before it replaces the island.</summary>
    public void OnFileLoadSuccess(string path)
    {
        // A null result means the file was refused, with the reason in problem. Otherwise the
        // checked import waits in the callback, and nothing is replaced until the player agrees.
        if (PlayerPrefbsHelper.CheckImport(path, out var problem) is not { } import)
        {
            OnFileLoadFailed();
            Tell("Import Failed", problem);
            return;
        }

        Views.GetView<MessageView>().Show("Import Save", "Import Replaces", "Replace Island", () => Replace(import), "Keep Island", OnFileLoadFailed);
    }

    /// <summary>The island that is replaced is first exported beside the others, so that the player can take it back.</summary>
    private static void Replace(PlayerPrefbsHelper.ImportedSave import)
    {
        // This must succeed before anything changes: without an export to go back to, the import
        // stops while the account and the save are still as they were.
        if (PlayerPrefbsHelper.SaveDataInFile() is not { } kept)
        {
            Tell("Import Unsafe");
            return;
        }

        // The imported save is not the account's to upload. Signing out saves the island in play, so it comes first.
        CloudSaveManager.Instance.LogOutFromCloud();
        // Comes after the export and the sign-out, since both save the island in play and would
        // otherwise work on the imported one.
        PlayerPrefbsHelper.ReplaceSave(import);
        // Tells the player where the old island was exported before the game restarts.
        Platform.Services.Tell($"{MergeLocalization.GetTranslate("Import Done")} {kept}");
        PlayerPrefbsHelper.RestartOnReplacedSave();
    }

    // A cancelled dialog is no fault of the game's.
    public void OnFileLoadFailed() => Log.Info("No save was imported");

    protected static void ShowToast(string message) => Views.GetView<ToastMessageView>().Show(message);

    protected override void OnEnable() => RefreshToggles();

    /// <summary>
    /// A view with switches of its own overrides this and calls the base, as the profile screen
    /// does, so that OnEnable and Toggled redraw those as well.
    /// </summary>
    protected virtual void RefreshToggles()
    {
        toggleViewSound.ToggleSound(Sound.IsSoundOn);
        toggleViewMusic.ToggleSound(Sound.IsMusicOn);
        toggleViewNotification.ToggleSound(Sound.IsNotificationOn);
    }

    /// <summary>
    /// Call it once the setting has changed, because the switches are redrawn from the stored
    /// values.
    /// </summary>
    protected void Toggled(string analyticsName)
    {
        AnalyticsEventManager.Instance.LogEvent_SettingButton_Data(analyticsName);
        RefreshToggles();
    }

    /// <summary>The three switches of every settings screen, and any that one adds.</summary>
    protected SceneObject Toggles(params IEnumerable<INode> more) =>
        Well([
            toggleViewSound = Make(new SettingToggleView("Sound", "icons/sound", ToggleSound)),
            toggleViewMusic = Make(new SettingToggleView("Music", "icons/music", ToggleMusic)),
            toggleViewNotification = Make(new SettingToggleView("Reminders", "icons/bell", ToggleNotification)),
            .. more,
        ]);

    protected SceneObject ActionButtons() =>
        Grid(columns: 4, gap: 16,
            LabelledButton("Account", "icons/account", OnLoginButton),
            LabelledButton("Export Save", "icons/export", OnSaveButton),
            LabelledButton("Import Save", "icons/import", OnLoadButton),
            LabelledButton("Language", "icons/language", OnLanguageButton),
            LabelledButton("Help", "icons/help", OnHelpButton),
            LabelledButton("Rate Us", "icons/heart", OnRateUsButton),
            LabelledButton("Privacy", "icons/shield", OnPrivacyPolicyButton),
            LabelledButton("Credits", "icons/credits", OnCreditButtonClick));

    /// <summary>
    /// The fixed caption width keeps the buttons alike whatever the length of their terms.
    /// </summary>
    private static PushButton LabelledButton(string term, string iconKey, Action onClick) =>
        Clickable(term, Row(gap: 10, Icon(iconKey, 64), Caption(term).Sized(170)).Padded(16, 14).On(Theme.Raised(Tone.Cream)), onClick);

    /// <summary>
    /// Only the term is translated; the detail, such as a path or a problem, is added as it is.
    /// Without a detail, TrimEnd removes the space left after the term.
    /// </summary>
    private static void Tell(string term, string? detail = null) =>
        NoticeView.Post($"{MergeLocalization.GetTranslate(term)} {detail}".TrimEnd());
}
