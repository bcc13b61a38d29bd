/*
 * Shows the player's name, picture and user id and lets the first two be changed, on top of the
 * settings actions it inherits. OnEnable fills the controls from the stored profile and the cloud
 * account. Changes are stored through PlayerProfileManager, and a new picture goes through
 * UpdatePlayerProfilePicture, which also refreshes the top bar, the grid's ticks and the discovery
 * view.
 */
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Framework;

/// <summary>The player's name and picture, beside every setting.</summary>
public sealed partial class PlayerProfileView : BaseSettingView
{
    private const string defaultUserId = "000000";

    private static PlayerProfileManager Profile => PlayerProfileManager.Instance;

    public void UpdatePlayerProfilePicture(int index)
    {
        Profile.SetCurrentPictureConfig(index);
        // The picture is read back through the stored index, so an index outside the set shows the
        // first picture.
        userPictureImage.Sprite = Profile.GetPictureRender(PlayerProfileManager.ChosenPicture);
        Views.FindView<TopbarView>()?.ProfileButtonImageSprite = userPictureImage.Sprite;
        PictureSelectionPopup.UpdateTickStatus();
        Views.FindView<DiscoveryView>()?.SetSelectionStatus();
    }

    public void OnProfileButtonClick() => PictureSelectionPopup.ShowPopup();

    public void OnEditButtonClick()
    {
        // A second tap while the field is open must not overwrite what has been typed with the old
        // name.
        if (!usernameInputField.Object.IsActiveSelf)
        {
            usernameInputField.Text = usernameText.Text ?? "";
            ShowNameField(true);
            usernameInputField.Focus();
        }
    }

    /// <summary>A name with letters that the lettering lacks would show as blanks, so it is refused.</summary>
    public void OnUsernameChange(string text)
    {
        if (Label.CanDraw(text))
        {
            usernameText.Text = Profile.Username = text;
        }
        else
        {
            NoticeView.Post(MergeLocalization.GetTranslate("Name Not Drawable")!);
        }

        // The field closes on a refusal too; the refused text is dropped and the label still holds
        // the old name.
        ShowNameField(false);
    }

    public void OnMoreGameButtonClick() => ShowToast(ToastMessageConstant.ComingSoon);

    public void OnConfirmCollectItemButtonClick()
    {
        var clicks = ItemClickManager.Instance;
        clicks.isConfirmCollectViewShown = !clicks.isConfirmCollectViewShown;
        // The value is flipped first, because Toggled redraws the switches from it.
        Toggled(clicks.isConfirmCollectViewShown ? "isConfirmCollectViewSOn" : "isConfirmCollectViewSOFF");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var cloud = CloudSaveManager.Instance;
        userPictureImage.Sprite = Profile.GetPictureRender(PlayerProfileManager.ChosenPicture);
        versionText.Text = "v" + Platform.Services.Device.Version;
        usernameText.Text = Profile.Username;
        // Signed out, there is no account id to show or copy, so the placeholder stands in and the
        // copy button hides.
        userIdText.Text = "User ID : " + (cloud.IsLoggedIn ? cloud.CloudAccountId : defaultUserId);
        copyButton.SetActive(cloud.IsLoggedIn);
    }

    /// <summary>
    /// The first step back closes only the picture grid, and the next one leaves the view.
    /// </summary>
    public override void GoBack()
    {
        if (PictureSelectionPopup.Object.IsActiveSelf)
        {
            PictureSelectionPopup.HidePopup();
        }
        else
        {
            base.GoBack();
        }
    }

    /// <summary>
    /// Without this, a grid left open would keep its active state and show again with the view.
    /// </summary>
    protected override void OnViewHideDone() => PictureSelectionPopup.HidePopup();

    protected override void RefreshToggles()
    {
        base.RefreshToggles();
        toggleConfirmCollectItem.ToggleSound(ItemClickManager.Instance.isConfirmCollectViewShown);
    }

    private void ShowNameField(bool isEditing)
    {
        usernameInputField.SetActive(isEditing);
        usernameText.SetActive(!isEditing);
    }
}
