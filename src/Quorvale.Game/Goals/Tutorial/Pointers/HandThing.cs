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

    private IEnumerator<Wait> Move(BaseHandPointer hand)
    {
        while (true)
        {
            hand.Position = Start;
            hand.SetVisiable(true);
            yield return Wait.Seconds(startHold);
            foreach (var t in Progress.Over(MoveSeconds))
            {
                hand.Position = Vector3.Lerp(Start, End, Maths.Clamp01(handAnimationCurve.Evaluate(t)));
                yield return Wait.NextFrame;
            }

            yield return Wait.Seconds(EndHold);
            hand.SetVisiable(false);
            yield return Wait.Seconds(HiddenSeconds);
            OnNewStart();
        }
    }
}
