/*
 * Draws the tutorial hand and the item it carries as two interface images, built from a template
 * that pins them to the centre.
 */
namespace Quorvale.Game.Goals;

/// <summary>The hand in the interface.</summary>
public sealed class TutorialUIHandPointer : BaseHandPointer
{
    public static Template<TutorialUIHandPointer> Template { get; } = new(() => Make(new TutorialUIHandPointer()).Pinned(Anchor.Center));

    public UiRect RectTransform => Object.Rect;

    protected override Image itemSpriteRenderer { get; } = Icon(150);

    /// <summary>
    /// The pivot mirrors FingerTip vertically: a Y of 0.2 becomes 0.8.
    /// </summary>
    protected override Image handSpriteRenderer { get; } =
        Icon(HandKey, 130).Configure(hand => hand.Rect.Pivot = FingerTip with { Y = 1 - FingerTip.Y });

    public override void SetHandItem(Picture? sprite) => itemSpriteRenderer.Sprite = sprite;
}
