/*
 * Play sets the text and colour and hands the wait to Float, whose steps call Pose to size the
 * text.
 */
namespace Quorvale.Game.Board;

/// <summary>The cheer for merging five items, or a multiple of five.</summary>
public sealed class BonusAnimationView() : FloatingText(TextSize.Large, startHeight: 1.15f)
{
    /// <summary>
    /// Zero at t = 0 keeps the text unseen through the wait.
    /// </summary>
    public Curve scaleCurve { get; init; } = Curve.Through((0, 0), (0.16f, 1.4f), (0.3f, 1.2f), (0.85f, 1.2f), (1, 0));

    protected override float Rise => 0.5f;

    public void Play(int amount, float wait)
    {
        textRewardCount.Text = $"Merge {amount} BONUS !";
        textRewardCount.Color = Palette.Gold;
        Float(wait);
    }

    protected override void Pose(float t) => Object.LocalScale = new Vector3(scaleCurve.Evaluate(t));
}
