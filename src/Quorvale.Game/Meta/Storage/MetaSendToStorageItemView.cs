namespace Quorvale.Game.Meta;

// TODO(Meta): the count of that animal already stored, which the storage button shows beside it.
/// <summary>Over an animal: a button that sends it into the storage.</summary>
public sealed class MetaSendToStorageItemView : BaseItemPopup
{
    private Action? onSend;

    public void Show(Action send)
    {
        onSend = send;
        Show();
    }

    public void OnSendButtonClick() => onSend?.Invoke();

    protected override SceneObject Build() =>
        Bobbing(Bubble(SmallButton("Send to Storage", Tone.Blue, OnSendButtonClick, 240)).Solid());
}
