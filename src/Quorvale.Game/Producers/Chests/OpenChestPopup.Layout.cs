namespace Quorvale.Game.Producers;

public sealed partial class OpenChestPopup
{
    private const float ListWidth = 780;

    private Label titleText = null!;
    private Label messageText = null!;
    private Image mainItemImage = null!;
    private ScrollView scrollRect = null!;

    protected override SceneObject Build() =>
        Dialog(titleText = Title(), onClose: OnCancelButton,
            Layered(Rays(380), mainItemImage = Icon(270)),
            messageText = Caption(),
            Column(gap: 0,
                Caption("May Contain", TextSize.Small),
                scrollRect = ScrollRow(ListWidth, 160)),
            TextButton("Open", Tone.Green, OnOpenButton));

    private void ListContents(IEnumerable<Picture> pictures)
    {
        scrollRect.Content.DestroyChildren();
        scrollRect.Content.Containing(pictures.Select(picture => Slot(120).Showing(picture)));
        scrollRect.ScrollToStart();
    }
}
