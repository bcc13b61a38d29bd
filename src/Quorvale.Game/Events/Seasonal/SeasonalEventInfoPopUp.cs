using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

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
        ItemImage.Sprite = catalogue.GetItemRender(data.eventItem, catalogue.GetItemMaxLevel(data.eventItem));

        if (PassiveEventManager.Current is { } passive)
        {
            buttonIconImage.Sprite = passive.GetInfoLogo(passive.GetAnyCurruntPassiveEventType());
        }
    });

    protected override SceneObject Build() =>
        Dialog("Season Info", onClose: Hide,
            Row(gap: 24,
                characterParent,
                Column(gap: 14,
                    Tip(ItemImage = ItemIcon(96), "Season Info Pieces"),
                    Tip(chestItemImage = ItemIcon(96), "Season Info Chest"),
                    Tip(buttonIconImage = Icon(96), "Season Info Events"),
                    Tip(Icon("icons/clover", 96), "Season Info Area"))),
            TextButton("OK", Tone.Green, Hide).Named("OK"));

    private static SceneObject Tip(Image icon, string term) =>
        Well(Row(gap: 18, icon, Paragraph(term, 600, TextSize.Small).Aligned(TextAlign.Left)));
}
