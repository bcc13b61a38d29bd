using Quorvale.Engine.Scenes;

namespace Quorvale.Game.Events;

// TODO(Events): the clover's picture and its flight.
public sealed class SeasonalEventCloverAnim : Component
{
    public void StartAnimation(Vector3 startPosition, Vector3 endPosition, Action? onAnimationComplete)
    {
        onAnimationComplete?.Invoke();
        Object.Destroy();
    }
}
