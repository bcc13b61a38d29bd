using Quorvale.Game.Board;

namespace Quorvale.Game.Events;

/// <summary>A seasonal clover on its way to the cell that it pays into. It is gone once it has landed.</summary>
public sealed class SeasonalEventCloverAnim : ArcFlight
{
    /// <summary>World units a second.</summary>
    public const float FlightSpeed = 6;

    protected override float Speed => FlightSpeed;

    public void StartAnimation(Vector3 startPosition, Vector3 endPosition, Action? onAnimationComplete) =>
        StartRoutine(Fly(startPosition, endPosition, _ =>
        {
            onAnimationComplete?.Invoke();
            Object.Destroy();
        }));

    protected override void OnAttach() => Object.Containing(SeasonalEventClover.Picture());
}
