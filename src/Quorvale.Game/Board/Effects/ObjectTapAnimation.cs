namespace Quorvale.Game.Board;

/// <summary>Squashes a sprite that is not an item when the collider on its object is pressed.</summary>
public sealed class ObjectTapAnimation(float animationTime = 0.35f) : Component
{
    private Vector3 spritePosition;
    private Routine? squash;

    public Curve scaleCurve { get; init; } = TapSquash.Stretch;

    public Curve clickScaleCurve { get; init; } = TapSquash.Dip;

    protected override void OnCreate()
    {
        spritePosition = Object.LocalPosition;
        Object.Get<BoxCollider>()!.Pressed.Add(OnPressed);
    }

    private void OnPressed()
    {
        if (squash is not { IsRunning: true })
        {
            var sprite = Object.Get<SpriteRenderer>();
            squash = StartRoutine(TapSquash.Play(Object, sprite, spritePosition, animationTime, scaleCurve, clickScaleCurve));
        }
    }
}
