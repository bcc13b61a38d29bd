/*
 * Shows one level of an animal's chain as a tile with a name under it and an optional arrow to the
 * next level. Build lays the parts out, and SetDetails fills them from a discovery config, asking
 * MetaDiscoveryManager whether that level is found. MetaHabitatInfoView makes one slot per level
 * and destroys them when it has hidden.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Meta;

/// <summary>One level of the awaited animal's chain: in colour with a tick once the valley's book holds it, else grey.</summary>
public sealed class HabitatAnimalSlot : Widget
{
    private const float TileSize = 150;

    private readonly Image iconImage = Icon(TileSize);
    private readonly Image pointer = StepArrow();
    private readonly Image rightTick = Icon("icons/check", 44);
    private readonly Image questionMark = Icon("icons/question", 44);
    private readonly Label animalNameText = Caption(size: TextSize.Small);

    public float IconSize => iconImage.Rect.Size.X;

    /// <summary>An arrow leads on to the next level.</summary>
    public bool PointsOn => pointer.Object.IsActiveSelf;

    public void SetDetails(DiscoveryUiItemConfig config)
    {
        iconImage.SetActive(config.itemId != ItemIDConstant.None);
        iconImage.Sprite = config.GetRender();
        // The view calls SetSizeDelta on the config before this reads ImageSize. Only the icon
        // changes size; the tile stays 150 square, so the marks pinned to its corners keep their
        // places.
        iconImage.Rect.Size = config.ImageSize;
        animalNameText.Text = MergeLocalization.GetTranslate(ItemCatalogManager.Instance.GetItemName(config.itemId, config.itemLevel));
        var isFound = MetaDiscoveryManager.Instance.IsItemDiscovered(config.itemId, config.itemLevel);
        rightTick.SetActive(isFound);
        questionMark.SetActive(!isFound);
        iconImage.Material = isFound ? Material.Default : Material.Grey;
        pointer.SetActive(config.hasNextPointer);
    }

    protected override SceneObject Build() => Row(0,
        Column(6,
            Spacer(TileSize, TileSize).On(Theme.Tile).Containing(
                iconImage, rightTick.Pinned(Anchor.BottomRight, -14, 14), questionMark.Pinned(Anchor.TopRight, -14, -14)),
            animalNameText),
        pointer);
}
