/*
 * Supplies the base hand pointer with two map sprites, a hand and the item it holds.
 */
namespace Quorvale.Game.Goals;

/// <summary>The hand on the map.</summary>
public sealed class TutorialHandPointer : BaseHandPointer
{
    public static Template<TutorialHandPointer> Template { get; } = new(() => Make(new TutorialHandPointer()));

    protected override SpriteRenderer itemSpriteRenderer { get; } = MapSprite(null, SortLayer.UI, order: 1);

    /// <summary>
    /// Order 2 draws the hand over the item, which has 1 in the same layer.
    /// </summary>
    protected override SpriteRenderer handSpriteRenderer { get; } = MapSprite(Picture.Get(HandKey), SortLayer.UI, order: 2)
        .Configure(hand => (hand.Pivot, hand.PixelsPerUnit) = (FingerTip, WorldCanvasPixelsPerUnit))
        .Placed(MapSpace.OnScreen(0.05f, 0.15f));

    /// <summary>
    /// Null empties the hand again, as it starts.
    /// </summary>
    public override void SetHandItem(Picture? sprite) => itemSpriteRenderer.Sprite = sprite;
}
