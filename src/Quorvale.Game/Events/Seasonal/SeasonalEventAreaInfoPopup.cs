using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Ui;
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Look;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Events;

/// <summary>Tells how the seasonal area is healed: the season's pieces drop clovers, and tapping a clover lifts its fog.</summary>
public sealed class SeasonalEventAreaInfoPopup() : CharacterPopUp(CompactCharacterSize)
{
    private readonly List<Image> itemImageRender = [ItemIcon(110), ItemIcon(110)];

    public override void Show(Action? action = null)
    {
        var piece = SeasonalEventManager.Current?.GetSeasonalEventItemId() ?? ItemIDConstant.None;
        foreach (var image in itemImageRender)
        {
            image.Sprite = ItemCatalogManager.Instance.GetItemRender(piece, 0);
        }

        base.Show(action);
    }

    protected override SceneObject Build() =>
        Dialog("Seasonal Area", onClose: Hide,
            Row(gap: 24,
                characterParent,
                Column(gap: 14,
                    Well(Row(gap: 18, itemImageRender[0], Paragraph("Seasonal Area Pieces", 560, TextSize.Small).Aligned(TextAlign.Left))),
                    Well(Row(gap: 18, Icon("icons/clover", 110), Paragraph("Seasonal Area Clovers", 560, TextSize.Small).Aligned(TextAlign.Left))),
                    Well(Row(gap: 18, itemImageRender[1], Paragraph("Seasonal Area Sell", 560, TextSize.Small).Aligned(TextAlign.Left))))),
            TextButton("OK", Tone.Green, Hide).Named("OK"));
}
