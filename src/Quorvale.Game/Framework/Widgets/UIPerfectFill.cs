using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Game.Framework;

/// <summary>Shows a fraction by moving the right edge of a stretched rectangle.</summary>
public sealed class UIPerfectFill : Component
{
    /// <summary>How far the right edge sits inside its anchor when the bar is empty.</summary>
    public float totalWidth = 1;
    public float fill;

    /// <summary>The rectangle whose edge moves; the component's own when unset.</summary>
    public UiRect? rectTransform;

    public void Fill(float fillAmount)
    {
        CheckForReference();
        fill = fillAmount;
        var rect = rectTransform;
        var offset = -totalWidth * (1 - Maths.Clamp01(fillAmount));

        // The rectangle grows around its pivot, which has to move along for the left edge to stay.
        var growth = offset - (rect.AnchoredPosition.X + (rect.Size.X * (1 - rect.Pivot.X)));
        rect.Size += new Vector2(growth, 0);
        rect.AnchoredPosition += new Vector2(growth * rect.Pivot.X, 0);
    }

    [MemberNotNull(nameof(rectTransform))]
    public void CheckForReference() => rectTransform ??= Object.Rect;

    protected override void OnCreate() => CheckForReference();
}
