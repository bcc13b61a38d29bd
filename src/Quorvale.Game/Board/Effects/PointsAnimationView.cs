namespace Quorvale.Game.Board;

/// <summary>The experience or the coins that a merge has earned, rising from its product.</summary>
public sealed class PointsAnimationView() : FloatingText(TextSize.Large, startHeight: 0.35f)
{
    public Curve alphaMotion { get; init; } = Curve.Through((0, 0), (0.12f, 1), (0.7f, 1), (1, 0));

    protected override float Rise => 1;

    public void Play(string icon, int amount, float wait)
    {
        textRewardCount.Text = $"+{icon}{amount}";
        Float(wait);
    }

    protected override void Pose(float t) => textRewardCount.Color = Color.Lerp(Color.Clear, Color.White, alphaMotion.Evaluate(t));
}
