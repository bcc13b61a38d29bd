namespace Quorvale.Game.Meta;

// TODO(Meta): the key's picture and its flight.
public sealed class MetaKeyAnim : Component
{
    public void StartAnimation(Vector3 startPosition, Vector3 endPosition, Action? onAnimationComplete)
    {
        onAnimationComplete?.Invoke();
        Object.Destroy();
    }
}
