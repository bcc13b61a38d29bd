namespace Quorvale.Game.Producers;

// TODO(Producers): the title by chain, and the finished layout.
public sealed class CollectableItemConfimationView : BaseItemPopup
{
    private PushButton okButton = null!;
    private Action? confirmAction;

    public void Show(int itemId, string iconString, int value, Action confirmAction)
    {
        (okButton.Label.Text, this.confirmAction) = ($"{iconString} {value}", confirmAction);
        Show();
    }

    protected override SceneObject Build() => Bubble(Caption("Heal?"), okButton = SmallButton("OK", Tone.Green, Confirm));

    private void Confirm()
    {
        confirmAction?.Invoke();
        Hide();
    }
}
