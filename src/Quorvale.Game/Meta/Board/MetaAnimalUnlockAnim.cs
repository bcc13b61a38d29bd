namespace Quorvale.Game.Meta;

// TODO(Meta): the animal's picture and its flight.
public sealed class MetaAnimalUnlockAnim : Component
{
    public void StartAnimation(
        Vector3 startPosition, Vector3 endPosition, Vector3 cellPosition, Picture? itemSprite, Action? onAnimationComplete)
    {
        onAnimationComplete?.Invoke();
        Object.Destroy();
    }
}
