/*
 * Sets the panels' anchors on creation, and again on a frame where the safe area differs from the
 * one last applied.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

/// <summary>Keeps panels inside the sides of the screen's safe area.</summary>
public sealed class UISafeArea(IReadOnlyList<UiRect> safeAreaTransform) : Component
{
    private Box appliedArea;

    protected override void OnCreate() => Apply();

    protected override void OnFrame()
    {
        if (Screen.SafeArea != appliedArea)
        {
            Apply();
        }
    }

    private void Apply()
    {
        appliedArea = Screen.SafeArea;
        foreach (var panel in safeAreaTransform)
        {
            // Anchors are fractions of the screen's width: an area at X 100, 800 wide, on a
            // 1000-wide screen gives 0.1 and 0.9. Vertically they span the full height, 0 to 1.
            panel.AnchorMin = new Vector2(appliedArea.X / Screen.Width, 0);
            panel.AnchorMax = new Vector2((appliedArea.X + appliedArea.Width) / Screen.Width, 1);
        }
    }
}
