using Quorvale.Game.Goals;

namespace Quorvale.Game.Board;

/// <summary>One level in the chain toast. One that the player has not discovered is grey and questioned.</summary>
public sealed class Messageiteminfo(BaseDiscoveryItemInfoBehaviour infoBehaviour) : Widget
{
    private const float SlotSize = 140;
    private const float BadgeSize = 42;

    /// <summary>The book's sizes are for a long read; at a glance its smallest pictures would be specks.</summary>
    private const float Enlargement = 1.5f;

    private Image itemRender = null!;
    private Label itemName = null!;
    private Image nextPointer = null!;
    private SceneObject frame = null!;
    private SceneObject starParticleObjects = null!;
    private Image collectionIcon = null!;
    private Image actionIcon = null!;
    private Image axeIcon = null!;
    private Image questionMark = null!;
    private bool pointsOn;

    /// <summary>Whether the arrow to the next level shows: it does beside a level that has one, unless the level ends its row.</summary>
    public bool ShowsArrow => nextPointer.Object.IsActiveSelf;

    public void SetItemInfoUI(DiscoveryUiItemConfig config, bool highlight, bool isLast = false)
    {
        var isDiscovered = infoBehaviour.IsItemDiscovered(config.itemId, config.itemLevel);
        itemRender.Sprite = config.GetRender();
        itemRender.Material = isDiscovered ? Material.Default : Material.Grey;
        itemRender.Rect.Size = Vector2.Min(config.ImageSize * Enlargement, new Vector2(SlotSize));
        itemName.Text = config.GetName();
        questionMark.SetActive(!isDiscovered);
        starParticleObjects.SetActive(highlight);
        pointsOn = config.hasNextPointer && !isLast;
        nextPointer.SetActive(pointsOn);
        frame.SetActive(config.hasFrame);
        collectionIcon.SetActive(config.hasCollectionIcon);
        actionIcon.SetActive(config.hasActoionIcon);
        axeIcon.SetActive(config.hasAxeIcon);
    }

    /// <summary>A level at the end of a row points at nothing beside it, and the next row goes on from the left.</summary>
    public void SetRowEnd(bool endsRow) => nextPointer.SetActive(pointsOn && !endsRow);

    protected override SceneObject Build() =>
        Column(gap: 4,
            Spacer(SlotSize, SlotSize).On(Theme.Well).Containing(
                starParticleObjects = Overlay(Rays(SlotSize * 1.15f)).On(Theme.HighlightedWell),
                frame = Overlay().On(Theme.ChainFrame),
                itemRender = Icon(SlotSize).Named("Item"),
                questionMark = Icon("icons/question", BadgeSize).At(Anchor.TopRight, -2, -2),
                collectionIcon = Icon("icons/basket", BadgeSize).At(Anchor.BottomRight),
                actionIcon = Icon("icons/hand", BadgeSize).At(Anchor.BottomLeft),
                axeIcon = Icon("icons/axe", BadgeSize).At(Anchor.TopLeft),
                nextPointer = Icon("icons/arrow-right", 32).Pinned(Anchor.Right, x: 18)),
            itemName = Paragraph(size: TextSize.Small).Sized(SlotSize + 22, 70));
}
