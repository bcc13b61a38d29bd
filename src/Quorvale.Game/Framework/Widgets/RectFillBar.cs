namespace Quorvale.Game.Framework;

/// <summary>Shows a fraction by resizing a rectangle along one axis.</summary>
/// <param name="rectTransform">The rectangle that is resized. It must not stretch along the axis.</param>
/// <param name="width">The size of a full horizontal bar.</param>
public sealed class RectFillBar(UiRect rectTransform, float width) : Component
{
    public Axis axis;

    /// <summary>The size of a full vertical bar.</summary>
    public float height;

    /// <summary>The last fraction set. Writing it does not resize the bar.</summary>
    public float FillAmount { get; set; }

    public void Fill(float fillAmount)
    {
        FillAmount = Maths.Clamp01(fillAmount);
        var size = rectTransform.Size;
        rectTransform.Size = axis == Axis.Horizontal ? size with { X = FillAmount * width } : size with { Y = FillAmount * height };
    }

    /// <summary>Makes the width that the bar has now its full width.</summary>
    public void SetWith() => width = rectTransform.Size.X;
}
