/*
 * Finds the arrow for one button on the main view and runs a timed tween that moves it, then hides
 * it.
 */
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Goals;

/// <summary>Bobs an arrow at one of the buttons around the map.</summary>
[JsonKind("button")]
public sealed class PointAtMainUI : FindAction
{
    public MainUIPointer pointerType;
    public Vector2 startPointion;
    public Vector2 endPoisition = new(0, 30);
    public Curve animationCurve = Curve.Bell;

    private const float LoopSeconds = 0.8f;
    private const int Loops = 3;

    private Tween? animationTween;

    public override bool FindTask()
    {
        HideTopView();
        if (GameplayUIManager.Instance.FindView<MainView>()?.GetPointer(pointerType) is not { } arrow)
        {
            return false;
        }

        // Ends the previous run, so that two tweens never move the arrow at once.
        animationTween?.Kill();
        Pose(0);
        arrow.SetActive(true);
        animationTween = Tween.Run(arrow, LoopSeconds * Loops, Pose).Eased(Ease.Linear).OnComplete(() => arrow.SetActive(false));
        return true;

        // At t = 0.5, 0.5 × 3 % 1 = 0.5, halfway through the second loop.
        void Pose(float t) =>
            arrow.Rect.AnchoredPosition = Vector2.Lerp(startPointion, endPoisition, animationCurve.Evaluate(t * Loops % 1));
    }
}
