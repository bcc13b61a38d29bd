using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>A hand that shows a drag over and over.</summary>
public abstract class HandThing : TutorialThings
{
    private const float EndHold = 0.5f;
    private const float HiddenSeconds = 0.2f;

    public float startHold = 0.5f;
    public Curve handAnimationCurve = Curve.EaseInOut;

    private BaseHandPointer? handPointer;
    private Routine? handMoveRoutine;

    protected virtual float MoveSeconds => 1;

    protected abstract Vector3 Start { get; }

    protected abstract Vector3 End { get; }

    public override bool Guides => true;

    public override void Deactive()
    {
        RoutineRunner.instance.RoutineStop(handMoveRoutine);
        handPointer?.Recycle();
        handPointer = null;
    }

    protected void ShowHand(BaseHandPointer hand, Picture? sprite)
    {
        handPointer = hand;
        hand.SetHandItem(sprite);
        handMoveRoutine = RoutineRunner.instance.RoutineStart(Move(hand));
    }

    protected void ShowWorldHand(Picture? sprite) =>
        ShowHand(ITutorialManager.Required.HandPointerPrefab.Spawn(ITutorialManager.Required.Object), sprite);

    /// <summary>The hand has shown the move once more.</summary>
    protected virtual void OnNewStart()
    {
    }

    /// <summary>
    /// Shows the move again and again. While the player holds an item the hand gives way, so that one item moves and not two;
    /// when the player lets go, as after a drop that the lesson refuses, it shows the move again from its start.
    /// </summary>
    private IEnumerator<Wait> Move(BaseHandPointer hand)
    {
        while (true)
        {
            var once = MoveOnce(hand);
            while (!IsItemHeld && once.MoveNext())
            {
                yield return once.Current;
            }

            if (IsItemHeld)
            {
                hand.SetVisiable(false);
                yield return Wait.Until(() => !IsItemHeld);
                yield return Wait.Seconds(HiddenSeconds);
                OnNewStart();
            }
        }
    }

    private static bool IsItemHeld => ItemMovementHelper.Current is { IsItemPicked: true };

    private IEnumerator<Wait> MoveOnce(BaseHandPointer hand)
    {
        hand.Position = Start;
        hand.SetVisiable(true);
        foreach (var _ in Progress.Over(startHold))
        {
            yield return Wait.NextFrame;
        }

        foreach (var t in Progress.Over(MoveSeconds))
        {
            hand.Position = Vector3.Lerp(Start, End, Maths.Clamp01(handAnimationCurve.Evaluate(t)));
            yield return Wait.NextFrame;
        }

        foreach (var _ in Progress.Over(EndHold))
        {
            yield return Wait.NextFrame;
        }

        hand.SetVisiable(false);
        yield return Wait.Seconds(HiddenSeconds);
        OnNewStart();
    }
}
