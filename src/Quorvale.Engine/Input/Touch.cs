namespace Quorvale.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <param name="Seconds">
/// When the touch was in this phase, on the host's clock (<see cref="Time.ClockElapsed"/>): for a press or a release, when the
/// host reported it, so that a press and a release reported together lie no time apart however long the frames run.
/// </param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, double Seconds)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
