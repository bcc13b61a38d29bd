/*
 * Builds the dialog and fills the fields that the rest of the view works through, so none of them
 * may be used before Build has run.
 */
namespace Quorvale.Game.Shop;

public sealed partial class ProgressionBundleIAPView
{
    private Image selectedItemImage = null!;
    private Label selectedItemNameText = null!;
    private Label timerText = null!;
    private SceneObject slotParent = null!;
    private CollectingBubble rewardBubble = null!;
    private ProgressionBundleItemSelectionPopup itemSelectionPopup = null!;

    /// <summary>
    /// The column for the packs starts empty, and CreateSlots fills it later. The selection popup
    /// lies outside the dialog's own content, starts inactive and gets SwapBundle as its callback,
    /// so a choice there takes the same path as the swap button.
    /// </summary>
    protected override SceneObject Build() =>
        Dialog("Daily Bundles", OnCloseButtonClick,
            Row(gap: 28,
                Well(
                    Layered(Rays(340), selectedItemImage = Icon(280)),
                    selectedItemNameText = Heading().Sized(340),
                    Row(gap: 14,
                        SmallButton("Choose", Tone.Blue, OnSelectionPopupButtonClick),
                        RoundButton("Swap", "icons/refresh", OnItemSwapButtonClick, size: 72)),
                    Caption("New packs in", TextSize.Small),
                    timerText = Caption()).Fill(),
                slotParent = Column(gap: 18)),
            rewardBubble = Make(new CollectingBubble()).Pinned(Anchor.BottomRight, 150, 90))
        .Containing(itemSelectionPopup = Make(new ProgressionBundleItemSelectionPopup(SwapBundle)).Fill().Inactive());
}
