/*
 * Shows an item's picture and name, and runs the caller's action only when Remove is pressed; Keep
 * and closing just hide the dialog.
 */
namespace Quorvale.Game.Board;

/// <summary>Asks before the shovel removes an item.</summary>
public sealed class RemoveConformationView : BaseView
{
    private Image itemImage = null!;
    private Label itemName = null!;
    /// <summary>
    /// Replaced whenever the setup passed to the base Show runs, and not cleared on hiding; null
    /// means Remove only closes the dialog.
    /// </summary>
    private Action? yesAction;

    public void Show(int itemId, int level, Action? onYes) => Show(() =>
    {
        itemImage.Sprite = ItemCatalogManager.Instance.GetItemRender(itemId, level);
        itemName.Term = ItemCatalogManager.Instance.GetItemName(itemId, level);
        yesAction = onYes;
    });

    public void OnYesButtonClick()
    {
        yesAction?.Invoke();
        Hide();
    }

    public void OnNoButtonClick() => Hide();

    protected override SceneObject Build() =>
        Dialog("Remove this item?", onClose: OnNoButtonClick,
            Well(itemImage = Icon(220), itemName = Caption().Sized(380)),
            Caption("It will be gone for good."),
            Row(gap: 28,
                TextButton("Keep", Tone.Blue, OnNoButtonClick),
                TextButton("Remove", Tone.Red, OnYesButtonClick)));
}
