/*
 * Shows a small bubble whose single button carries an icon and an amount, and runs the caller's
 * action when pressed. Each Show replaces the action, caption and button values before the bubble
 * appears, so one view can serve repeated questions.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Producers;

/// <summary>Asks before coins, gems or a clover are used up, since they would be worth more merged.</summary>
public sealed class CollectableItemConfimationView : BaseItemPopup
{
    private Label titleText = null!;
    private PushButton okButton = null!;
    private Action? confirmAction;

    public void Show(int itemId, string iconString, int value, Action confirmAction)
    {
        this.confirmAction = confirmAction;
        // Only coins and gems read "Collect?"; every other chain gets "Heal?".
        titleText.Term = itemId is ItemIDConstant.Coin or ItemIDConstant.Gems ? "Collect?" : "Heal?";
        okButton.Label.SetParameter("ICON", iconString);
        okButton.Label.SetParameter("AMOUNT", value);
        Show();
    }

    public void OnOkButtonClick()
    {
        confirmAction?.Invoke();
        Hide();
    }

    protected override SceneObject Build() =>
        Bubble(titleText = Caption(), okButton = SmallButton("Icon With Amount", Tone.Green, OnOkButtonClick, 170).Named("OK")).Solid();
}
