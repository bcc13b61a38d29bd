/*
 * Builds the profile dialog: picture, name and user id beside the switches, then the action
 * buttons and the version, with the picture grid over them. Build assigns the controls that the
 * rest of the class fills and switches, so it must run before they are used.
 */
namespace Quorvale.Game.Framework;

public sealed partial class PlayerProfileView
{
    private const float NameWidth = 400;

    private Image userPictureImage = null!;
    private Label usernameText = null!;
    private TextInput usernameInputField = null!;
    private Label userIdText = null!;
    private PushButton copyButton = null!;
    private Label versionText = null!;
    private SettingToggleView toggleConfirmCollectItem = null!;

    /// <summary>
    /// Made switched off, because the grid creates its cells when it is enabled.
    /// </summary>
    public ProfilePictureSelectionPopup PictureSelectionPopup { get; } = Make(new ProfilePictureSelectionPopup()).Inactive();

    protected override SceneObject Build() =>
        Dialog("Profile", onClose: OnCloseButtonClick,
            Row(gap: 28,
                Identity(),
                Toggles(toggleConfirmCollectItem =
                    Make(new SettingToggleView("Ask To Collect", "icons/basket", OnConfirmCollectItemButtonClick)))),
            ActionButtons(),
            Row(gap: 24, SmallButton("More Games", Tone.Blue, OnMoreGameButtonClick), versionText = Caption(size: TextSize.Small)))
        .Containing(PictureSelectionPopup);

    /// <summary>
    /// The name's label and its input field lie in one place, and ShowNameField shows one at a
    /// time; the input starts hidden. Rich text is off so that markup typed into a name shows as
    /// plain letters.
    /// </summary>
    private SceneObject Identity() =>
        Column(gap: 12,
            RoundButton("ChangePicture", userPictureImage = Icon(160), OnProfileButtonClick, 200),
            Row(gap: 12,
                Layered(
                    usernameText = Caption().Sized(NameWidth, 64).Configure(label => label.IsRichText = false),
                    usernameInputField = TextField(
                        NameWidth, PlayerProfileManager.LongestName).Inactive().Configure(input => input.OnEndEdit.Add(OnUsernameChange)))
                .Padded(14, 0).On(Theme.Well),
                RoundButton("EditName", "icons/pencil", OnEditButtonClick, 68)),
            Row(gap: 12,
                userIdText = Caption(size: TextSize.Small),
                copyButton = RoundButton("Copy", "icons/copy", OnCopyButtonClick, 52)));
}
