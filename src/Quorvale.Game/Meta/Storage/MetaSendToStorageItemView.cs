namespace Quorvale.Game.Meta;

/// <summary>Over an animal: a button that sends it into the storage. Closing it hides the storage button's count too.</summary>
public sealed class MetaSendToStorageItemView : BaseItemPopup
{
    private Action? onSend;

    public void Show(Action send)
    {
        onSend = send;
        Show();
    }

    public void OnSendButtonClick() => onSend?.Invoke();

    public override void Hide(Action? onHideComplete = null) => base.Hide(() =>
    {
        onHideComplete?.Invoke();
        MetaStorageManager.Current?.MetaStorageButton?.SetDropItemCountInfoPopUp(false, -1, -1);
    });

    protected override SceneObject Build() =>
        Bobbing(Bubble(SmallButton("Send to Storage", Tone.Blue, OnSendButtonClick, 240)).Solid());
}
