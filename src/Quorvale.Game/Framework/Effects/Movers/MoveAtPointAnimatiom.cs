namespace Quorvale.Game.Framework;

/// <summary>Moves an object in straight lines through its way points and back to the first.</summary>
public sealed class MoveAtPointAnimatiom : Component
{
    /// <summary>At least one way point. Their local positions count.</summary>
    public required List<SceneObject> Positions;
    public required SceneObject ObjectToAnimate;
    public bool isPlayOnEnable;
    public bool isLooping;
    public Curve moveCurve = Curve.EaseInOut;

    /// <summary>The length of each leg in seconds.</summary>
    public float time = 1;

    private Routine? running;

    public void StartAnimation()
    {
        running?.Stop();
        running = StartRoutine(Route());
    }

    protected override void OnEnable()
    {
        if (isPlayOnEnable)
        {
            StartAnimation();
        }
    }

    private IEnumerator<Wait> Route()
    {
        do
        {
            for (var k = 0; k < Positions.Count; k++)
            {
                var (from, to) = (Positions[k], Positions[(k + 1) % Positions.Count]);
                foreach (var s in Progress.Over(time))
                {
                    ObjectToAnimate.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, moveCurve.Evaluate(s));
                    yield return Wait.NextFrame;
                }
            }
        }
        while (isLooping && Positions.Count > 0);
    }
}
