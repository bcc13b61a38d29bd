namespace Quorvale.Game.Framework;

/// <summary>Bounces its object when the button on or above it is clicked.</summary>
public sealed class ButtonClickAnimation : Component
{
    public Vector3 defaultScale { get; init; } = Vector3.One;

    protected override void OnCreate() => Object.GetInParents<Button>()?.OnClick.Add(Bounce);

    private void Bounce()
    {
        Object.LocalScale = defaultScale;
        this.PunchScale(new Vector3(-0.1f), 0.15f, vibrato: 4, elasticity: 1);
    }
}
