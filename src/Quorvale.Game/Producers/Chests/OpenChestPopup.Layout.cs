/*
 * Lays out the dialog that asks before opening, and fills its scrolling row of possible contents.
 * Build assigns the widget fields, so ListContents can only run after it.
 */
namespace Quorvale.Game.Producers;

public sealed partial class OpenChestPopup
{
    private const float ListWidth = 780;
    private const float SlotSize = 120;
    private const float SlotGap = 14;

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
                scrollRect = ScrollRow(ListWidth, 160, Row(SlotGap))),
            TextButton("Open", Tone.Green, OnOpenButton));

    /// <summary>
    /// Each picture takes 120 + 14 = 134 units: five need 670, under 780, so the content gets the
    /// full list width, while six need 804 and get 0.
    /// </summary>
    private void ListContents(IEnumerable<Picture> pictures)
    {
        List<ItemSlot> itemList = [.. pictures.Select(picture => Slot(SlotSize).Showing(picture))];
        scrollRect.Content.DestroyChildren();

        // A list too short to scroll stands in the middle.
        scrollRect.Content.Containing(itemList).Sized(itemList.Count * (SlotSize + SlotGap) < ListWidth ? ListWidth : 0);
        scrollRect.ScrollToStart();
    }
}
