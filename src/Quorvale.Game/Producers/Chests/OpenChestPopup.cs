namespace Quorvale.Game.Producers;

/// <summary>Asks before a chest or a sack is opened, and shows what it may hold.</summary>
public sealed partial class OpenChestPopup : BaseView
{
    private Action? openAction;
    private Action? cancelAction;

    /// <param name="onOpen">It must hide this view itself.</param>
    public void Show(Picture? mainSprite, IEnumerable<Picture> itemSprites, Action? onOpen, Action? onCancel, int itemID) => Show(() =>
    {
        (openAction, cancelAction, mainItemImage.Sprite) = (onOpen, onCancel, mainSprite);
        SetText(itemID);
        ListContents(itemSprites);
    });

    public void OnOpenButton() => openAction?.Invoke();

    public void OnCancelButton()
    {
        Hide();
        cancelAction?.Invoke();
    }

    private void SetText(int itemID) => (titleText.Term, messageText.Term) = itemID == ItemIDConstant.CropBag
        ? ("Open Sack", "Want to open this sack?")
        : ("Open Chest", "Want to open this chest?");
}
