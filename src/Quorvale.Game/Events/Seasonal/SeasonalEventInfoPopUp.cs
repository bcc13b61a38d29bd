/*
 * Explains a season in a dialog of four picture tips, three of them with pictures set on each Show
 * from the season's data and the current passive event.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Events;

/// <summary>How a season is played: its pieces open the road, its chest holds them, and the events' deeds bring them.</summary>
public sealed class SeasonalEventInfoPopUp() : CharacterPopUp(CompactCharacterSize)
{
    private Image buttonIconImage = null!;
    private Image chestItemImage = null!;
    private Image ItemImage = null!;

    public void Show(SeasonalEventRewardProgressData progress) => Show(() =>
    {
        var data = progress.eventData;
        var catalogue = ItemCatalogManager.Instance;
        chestItemImage.Sprite = catalogue.GetItemRender(data.eventChest, 1);
        // The piece is pictured at the highest level of its chain, while the chest above is
        // pictured at level 1.
        ItemImage.Sprite = catalogue.GetItemRender(data.eventItem, catalogue.GetItemMaxLevel(data.eventItem));

        // Without a passive event manager the row stays, and its icon keeps whatever picture it
        // had.
        if (PassiveEventManager.Current is { } passive)
        {
            buttonIconImage.Sprite = passive.GetInfoLogo(passive.GetAnyCurruntPassiveEventType());
        }
    });

    protected override SceneObject Build() =>
        TipsDialog("Season Info", 600,
            (ItemImage = ItemIcon(96), "Season Info Pieces"),
            (chestItemImage = ItemIcon(96), "Season Info Chest"),
            (buttonIconImage = Icon(96), "Season Info Events"),
            (Icon("icons/clover", 96), "Season Info Area"));
}
