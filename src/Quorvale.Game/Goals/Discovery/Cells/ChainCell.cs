namespace Quorvale.Game.Goals;

/// <summary>An item on a tile: in colour once discovered, grey when it is the next to find, and a question mark further on.</summary>
public abstract class ChainCell : Widget
{
    public const float Size = 134;

    /// <summary>The room between two tiles, in which the arrow lies.</summary>
    public const float Gap = 30;

    protected readonly Image itemRender = Icon(Size);
    protected readonly Image nextPointer = Icon("icons/arrow-right", Gap).Pinned(Anchor.Right, x: Gap / 2);

    private readonly SceneObject selectionBorder = Cover(Theme.HighlightedWell).Inactive();
    private readonly SceneObject frame = Cover(Theme.GoldRim);
    private readonly Image collectionIcon = Marker("icons/basket");
    private readonly Image actionIcon = Marker("icons/hammer");
    private readonly Image axeIcon = Marker("icons/axe");
    private readonly Image questionMark = Icon("icons/question", 44);

    public void SetSelection(bool active) => selectionBorder.SetActive(active);

    public void DisableNextPointer() => nextPointer.SetActive(false);

    /// <summary>
    /// Shows the tile's item as the player knows it. The item that a quest asks for is shown in colour, known or not, as the
    /// quest's own picture shows it: greyed, a stack of gold coins reads as one of silver.
    /// </summary>
    protected void ShowItem(DiscoveryUiItemConfig config, Func<int, int, bool> isDiscovered, bool isWanted = false)
    {
        var isKnown = isWanted || isDiscovered(config.itemId, config.itemLevel);
        var isFarOff = !isKnown && !isDiscovered(config.itemId, config.itemLevel - 1);
        itemRender.Sprite = config.GetRender();
        itemRender.Rect.Size = config.ImageSize;
        itemRender.Material = isKnown ? Material.Default : Material.Grey;
        itemRender.Color = isFarOff ? Palette.Silhouette : Color.White;
        questionMark.SetActive(isFarOff);
        frame.SetActive(config.hasFrame);
        collectionIcon.SetActive(config.hasCollectionIcon);
        actionIcon.SetActive(config.hasActoionIcon);
        axeIcon.SetActive(config.hasAxeIcon);
    }

    protected SceneObject BuildTile(params IEnumerable<INode?> extras) => Spacer(Size, Size).On(Theme.Tile)
        .Containing([selectionBorder, frame, itemRender, questionMark, collectionIcon, actionIcon, axeIcon, nextPointer, .. extras]);

    private static Image Marker(string key) => Icon(key, 38).Pinned(Anchor.BottomRight, -18, 18);
}
