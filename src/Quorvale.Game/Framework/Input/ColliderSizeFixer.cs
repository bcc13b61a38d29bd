/*
 * Sizes a collider from a rectangle's extent on creation and at each Fit call, not continuously.
 */
namespace Quorvale.Game.Framework;

/// <summary>Fits a collider to an interface rectangle.</summary>
public sealed class ColliderSizeFixer(UiRect rectTransform, BoxCollider boxCollider) : Component
{
    public bool fixHeight { get; init; }

    public bool fixWidth { get; init; }

    public float heightOffset { get; init; }

    public float widthOffSet { get; init; }

    public void Fit()
    {
        rectTransform.LayOutNow();
        // Offsets shrink the collider: an extent of 200 with an offset of 20 gives 180. A fixed
        // axis ignores its offset.
        boxCollider.Size = new Vector3(
            fixWidth ? boxCollider.Size.X : rectTransform.Extent.X - widthOffSet,
            fixHeight ? boxCollider.Size.Y : rectTransform.Extent.Y - heightOffset,
            0);
    }

    protected override void OnCreate() => Fit();
}
