/*
 * Shows one picture with its lock and tick, and picks it when clicked. InitItem must come first,
 * since SetDetail and the click read the picture it loads.
 */
namespace Quorvale.Game.Framework;

/// <summary>One cell of the picture grid.</summary>
public sealed class PictureItem : Widget
{
    private Image pictureImage = null!;
    private Image lockBg = null!;
    private Image tickItem = null!;
    /// <summary>
    /// Worked out in SetDetail and not at the click, so a picture that unlocks in between stays
    /// closed until SetDetail runs again.
    /// </summary>
    private bool isItemLocked;
    private int index;

    public ProfilePictureConfig ProfilePictureConfig { get; private set; } = new();

    public void InitItem(int index)
    {
        this.index = index;
        ProfilePictureConfig = PlayerProfileManager.Instance.GetPictureConfig(index);
        pictureImage.Sprite = ProfilePictureConfig.GetSprite();
        Object.SetActive(true);
    }

    public void SetDetail()
    {
        // IsUnlock is true for a locked picture, so its result is taken without a negation.
        isItemLocked = ProfilePictureConfig.IsUnlock();
        lockBg.SetActive(isItemLocked);
        pictureImage.Material = isItemLocked ? Material.Grey : Material.Default;
    }

    public void SetTickStatus(bool isSelected) => tickItem.SetActive(isSelected);

    public void OnItemClick()
    {
        var views = GameplayUIManager.Instance;
        if (!isItemLocked)
        {
            views.GetView<PlayerProfileView>().UpdatePlayerProfilePicture(index);
            return;
        }

        // The level shown is one above the stored one: an UnlockLevel of 4 opens at stored level 4
        // and reads as "Reach Level 5".
        views.GetView<ToastMessageView>().Show(ProfilePictureConfig.ItemId == ProfilePictureConfig.NoItem
            ? $"Reach Level {ProfilePictureConfig.UnlockLevel + 1} To Unlock!"
            : "Discover this Character To Unlock!");
    }

    protected override SceneObject Build() =>
        Layered(Clickable("Picture",
            Card(pictureImage = Icon(140)).Containing(
                lockBg = Icon("icons/lock", 56).Pinned(Anchor.BottomRight, -26, 28),
                tickItem = Icon("icons/check", 60).Pinned(Anchor.BottomRight, -26, 28)),
            OnItemClick));
}
