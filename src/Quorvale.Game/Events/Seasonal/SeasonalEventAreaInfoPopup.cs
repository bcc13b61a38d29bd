using Quorvale.Game.Board;
using Quorvale.Game.Goals;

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
        TipsDialog("Seasonal Area", 560,
            (itemImageRender[0], "Seasonal Area Pieces"),
            (Icon("icons/clover", 110), "Seasonal Area Clovers"),
            (itemImageRender[1], "Seasonal Area Sell"));
}
