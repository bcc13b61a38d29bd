/*
 * Shows one package entry as a picture with its amount. SetDetail keeps the entry, and a tap reads
 * it back to open the contents of a chest.
 */
using System.Globalization;
using Quorvale.Game.Producers;

namespace Quorvale.Game.EventMap;

/// <summary>One entry of a package of the quest-count offer. A chest's contents can be looked at.</summary>
public sealed class ActiveEventRewardSlot : Widget
{
    private readonly Image rewardImage = Icon(120);
    private readonly Label countText = Outlined();
    private SceneObject infoIcon = null!;
    /// <summary>
    /// The blank entry is no chest, so a tap before SetDetail does nothing.
    /// </summary>
    private ActiveEventOfferRewardConfig entry = new();

    public string CountText => countText.Text ?? "";

    public void SetDetail(ActiveEventOfferRewardConfig entry)
    {
        this.entry = entry;
        rewardImage.Sprite = entry.GetRender();
        // The invariant culture keeps the number the same in every locale: a size of 5 reads "X5".
        countText.Text = "X" + entry.size.ToString(CultureInfo.InvariantCulture);
        infoIcon.SetActive(entry.isChest);
        // The view hides slots that have no entry, so a refilled one must be shown again.
        Object.SetActive(true);
    }

    public void OnActiveEventRewardSlotClick()
    {
        if (entry.isChest)
        {
            GameplayUIManager.Instance.GetView<ChestRewardInfoPopup>().Show(entry.itemId, entry.itemLevel);
        }
    }

    protected override SceneObject Build() =>
        Clickable("Reward", Well(Layered(rewardImage, countText.At(Anchor.BottomRight)).Sized(130, 130)), OnActiveEventRewardSlotClick)
            .Containing((infoIcon = Icon("icons/info", 40).Pinned(Anchor.TopRight, -8, -8).Object)).Object;
}
