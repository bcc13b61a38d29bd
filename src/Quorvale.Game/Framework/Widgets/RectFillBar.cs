namespace Quorvale.Game.Framework;

// TODO(Framework): the vertical axis and measuring the full size.
/// <summary>A bar that shows a fraction by the width of a rectangle.</summary>
public sealed class RectFillBar(UiRect rectTransform, float width) : Component
{
    public float FillAmount { get; set; }

    public void Fill(float fillAmount)
    {
        FillAmount = Maths.Clamp01(fillAmount);
        rectTransform.Size = rectTransform.Size with { X = FillAmount * width };
    }
}
