/*
 * Shows a confirm box below a target that stands above the limit and over one that does not, with
 * the matching arrow. Confirming passes the current picture index through the profile view again
 * and closes the box.
 */
namespace Quorvale.Game.Framework;

/// <summary>A small box beside a picture that confirms the current choice. Closing it stores nothing.</summary>
/// <param name="limit">The height above which a target has the box below it.</param>
public sealed class ConfirmationPopup(float limit, float offset = 1) : Widget
{
    private readonly ScaleWithCurve ScaleWithCurveAnimation = new();
    private Image upArrowObject = null!;
    private Image downArrowObject = null!;

    public bool CanFit(Vector3 position) => position.Y > limit;

    public void EnablePopup(INode target)
    {
        // With a limit of 3 and an offset of 1, a target at height 4 has the box's top edge at 3,
        // and one at height 2 has its bottom edge at 3. A target exactly at the limit has the box
        // above it.
        var isBelow = CanFit(target.Object.Position);
        Object.Rect.Pivot = new Vector2(0.5f, isBelow ? 1 : 0);
        upArrowObject.SetActive(isBelow);
        downArrowObject.SetActive(!isBelow);
        Position = target.Object.Position + (Vector3.UnitY * (isBelow ? -offset : offset));
        Object.SetActive(true);
        ScaleWithCurveAnimation.StartAnimation();
    }

    public void DisablePopup()
    {
        Object.SetActive(false);
        Position = Vector3.Zero;
    }

    public void OnConfirmButtonCLick()
    {
        var views = GameplayUIManager.Instance;
        views.GetView<PlayerProfileView>().UpdatePlayerProfilePicture(PlayerProfileManager.Instance.CurrentIndex);
        views.FindView<DiscoveryView>()?.SetSelectionStatus();
        DisablePopup();
    }

    protected override SceneObject Build() =>
        Card(SmallButton("Confirm", Tone.Green, OnConfirmButtonCLick)).With(ScaleWithCurveAnimation).Containing(
            upArrowObject = Icon("icons/arrow-up", 48).Pinned(Anchor.Top, y: 16),
            downArrowObject = Icon("icons/arrow-down", 48).Pinned(Anchor.Bottom, y: -16));
}
