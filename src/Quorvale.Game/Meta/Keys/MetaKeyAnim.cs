using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>A key on its way to the fogged cell that it opens. It is gone once it has landed.</summary>
public sealed class MetaKeyAnim : ArcFlight
{
    protected override float Speed => 6;

    public void StartAnimation(Vector3 startPosition, Vector3 endPosition, Action? onAnimationComplete) =>
        StartRoutine(Fly(startPosition, endPosition, _ =>
        {
            onAnimationComplete?.Invoke();
            Object.Destroy();
        }));

    protected override void OnAttach() => Object.Containing(MetaAreaUnlockerKey.Picture());
}
