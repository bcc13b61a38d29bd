/*
 * Holds one pending trade while the player decides: showing the view stores the callback and
 * writes the question, OK runs the callback, and No drops it.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>Asks before the player's last animal of its kind is traded away.</summary>
public sealed class AnimalTradeConfirmationView : BaseView
{
    private readonly Label animalnameText = Paragraph(width: 620);
    private Action? tradeAction;

    public string animaltradeString1 { get; init; } = AnimalTradeManager.LastDuplicateStart;

    public string animaltradeString2 { get; init; } = AnimalTradeManager.LastDuplicateEnd;

    public string Message => animalnameText.Text ?? "";

    public void Show(ItemIdAndLevelConfig tradeItem, Action action) => Show(() =>
    {
        tradeAction = action;
        SetAnimalNameText(tradeItem);
    });

    public void SetAnimalNameText(ItemIdAndLevelConfig tradeItem)
    {
        var name = MergeLocalization.GetTranslate(ItemCatalogManager.Instance.GetItemName(tradeItem.itemId, tradeItem.level) ?? "");
        // The halves are translated separately and the name is set between them, so a translation
        // cannot move the name elsewhere in the sentence.
        animalnameText.Text = MergeLocalization.GetTranslate(animaltradeString1) + name + MergeLocalization.GetTranslate(animaltradeString2);
    }

    public void OnOkButtonClick()
    {
        Hide();
        // The field is emptied before the call, so a second press finds null and trades nothing,
        // and an action stored during the call is not wiped afterwards.
        var trade = tradeAction;
        tradeAction = null;
        trade?.Invoke();
    }

    public void OnCancleButtonClick()
    {
        tradeAction = null;
        Hide();
    }

    protected override SceneObject Build() =>
        Dialog(LocalizationKeyConstant.Confirm, OnCancleButtonClick,
            animalnameText,
            Row(24, TextButton("No", Tone.Red, OnCancleButtonClick, 220), TextButton("OK", Tone.Green, OnOkButtonClick, 220)));
}
