namespace Quorvale.Game.Producers;

/// <summary>Asks before a chest or a sack is opened, and shows what it may hold.</summary>
public sealed class OpenChestPopup : BaseView
{
    private readonly ChestPreview preview;
    private Action? openAction;
    private Action? cancelAction;

    public OpenChestPopup() => preview = Make(new ChestPreview(OnOpenButton));

    /// <param name="onOpen">It must hide this view itself.</param>
    public void Show(Picture? mainSprite, IEnumerable<Picture> itemSprites, Action? onOpen, Action? onCancel, int itemID) => Show(() =>
    {
        (openAction, cancelAction) = (onOpen, onCancel);
        preview.Show(itemID, mainSprite, itemSprites);
    });

    public void OnOpenButton() => openAction?.Invoke();

    public void OnCancelButton()
    {
        Hide();
        cancelAction?.Invoke();
    }

    protected override SceneObject Build() =>
        Dialog(preview.TitleText, onClose: OnCancelButton, preview, TextButton("Open", Tone.Green, OnOpenButton));
}
