namespace Quorvale.Game.Framework;

/// <summary>Swings a pointer from one anchored position to another, over and over, while it is shown.</summary>
public sealed class PointerSwing(SceneObject pointer, Vector2 start, Vector2 end, float seconds)
{
    private Tween? swing;

    public void SetActive(bool isActive)
    {
        swing?.Kill();
        pointer.Rect.AnchoredPosition = start;
        pointer.SetActive(isActive);
        if (isActive)
        {
            swing = pointer.MoveAnchoredTo(end, seconds).Eased(Curve.Bell).Looping();
        }
    }
}
