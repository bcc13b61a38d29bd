namespace Quorvale.Game.Board;

// TODO(Board): the clover's picture and its flight.
public sealed class MagicCloverAnim : Component
{
    public void StartAnimation(Vector3 startPosition, Vector3 endPosition, Action? onAnimationComplete)
    {
        onAnimationComplete?.Invoke();
        this.Recycle();
    }
}
