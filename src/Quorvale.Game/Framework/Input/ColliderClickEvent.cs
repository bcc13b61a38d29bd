using Quorvale.Engine.Physics;

namespace Quorvale.Game.Framework;

/// <summary>Makes the collider on its object a button: a short press is a click, a longer one is the start of a pan.</summary>
public class ColliderClickEvent : Component
{
    private const float ClickSeconds = 0.1f;

    private bool isClick;

    public Listeners clickEvent { get; } = new();

    protected override void OnCreate()
    {
        var collider = Object.Get<BoxCollider>()!;
        collider.Pressed.Add(OnPressed);
        collider.Released.Add(OnReleased);
    }

    private void OnPressed()
    {
        if (!EventSystemHelper.IsPointerOverUIObject() && !InputManager.RaycastBlock)
        {
            isClick = true;
            RoutineRunner.instance.Wait(ClickSeconds, () => isClick = false);
        }
    }

    private void OnReleased()
    {
        if (isClick)
        {
            isClick = false;
            clickEvent.Raise();
            SoundManager.Instance.PlaySfx(SFXType.Tap);
        }
    }
}
