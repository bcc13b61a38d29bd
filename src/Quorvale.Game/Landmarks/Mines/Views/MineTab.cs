/*
 * Shows one mine as a tab and asks the window to switch to it when pressed. The locked or open
 * look is set while the tab is built, and the window makes new tabs at each Show to bring it up to
 * date. The window also drives the selection rim and the reward badge.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Landmarks;

/// <summary>One mine's tab in the mine window, grey while the mine is locked.</summary>
public sealed class MineTab(FactoryMineView window, Mine mine) : Widget
{
    private readonly Image image = Icon(62);
    private readonly Image designImage = Icon(108);
    private readonly Label tabName = Caption(size: TextSize.Small).Sized(200);
    private readonly SceneObject selectedTabGO = Cover(Theme.GoldRim);
    /// <summary>
    /// Starts hidden and appears only when the window calls SetNotification, shortly after making
    /// the tabs.
    /// </summary>
    private readonly SceneObject notificationIconGO = Badge().Inactive();
    private readonly SceneObject lockFrontGrayImage = Cover(Theme.LockVeil);
    private readonly Image lockSprite = Icon("icons/lock", 54).Pinned(Anchor.TopLeft, 36, -36);

    public Mine Mine => mine;

    public bool IsUnlock => mine.IsMineUnlock();

    /// <summary>
    /// Asks the mine afresh on each call, so the answer does not depend on whether the badge is
    /// showing.
    /// </summary>
    public bool IsSetNotifyIcon() => mine.FindRewardedConfig() is not null;

    public void SetSelectedMineTab(bool isActive) => selectedTabGO.SetActive(isActive);

    public void SetNotification(bool isActive) => notificationIconGO.SetActive(isActive);

    public void OnTabSelect()
    {
        // Pressing the selected tab again does nothing, which spares the window a new subscription
        // and a rebuild of its slot rows.
        if (window.GetCurruntSelectedTab() == this)
        {
            return;
        }

        if (IsUnlock)
        {
            window.SetTabDetail(this);
        }
        else
        {
            // The area id is raised by one for display, so an id of 3 reads as "Unlock Area 4".
            GameplayUIManager.Instance.GetView<ToastMessageView>().Show($"Unlock Area {mine.Config.unlockAtAreaId + 1}");
        }
    }

    protected override SceneObject Build()
    {
        SetDetail();
        var face = Column(gap: 0, Row(gap: 0, designImage, image), tabName).Padded(12, 4).On(Theme.Well)
            .Containing(lockFrontGrayImage, selectedTabGO, lockSprite, notificationIconGO);
        return Clickable(mine.Config.mineName, face, OnTabSelect).Object;
    }

    private void SetDetail()
    {
        (image.Sprite, designImage.Sprite) = (ItemCatalogManager.Instance.GetItemRender(mine.factoryTypeID, 0), mine.Config.picture);
        image.Material = designImage.Material = IsUnlock ? Material.Default : Material.Grey;
        tabName.Term = IsUnlock ? mine.Config.mineName : "Locked";
        lockFrontGrayImage.SetActive(!IsUnlock);
        lockSprite.SetActive(!IsUnlock);
    }
}
