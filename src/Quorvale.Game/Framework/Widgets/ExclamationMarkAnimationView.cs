namespace Quorvale.Game.Framework;

/// <summary>
/// The badge of a button: a red mark for something to see or a green tick for something to collect, before turning rays.
/// It pins itself to its parent's top right corner and starts clear.
/// </summary>
public sealed class ExclamationMarkAnimationView : Widget
{
    public SceneObject gameObjectRays { get; } = Rays(96).Inactive().Object;

    public SceneObject gameObjectNotificationIcon { get; } = Badge().Pinned(Anchor.Center).Inactive();

    public SceneObject imageRightTick { get; } =
        Layered(Icon("icons/check", 30)).Sized(42, 42).On(Theme.Round(Tone.Green)).Pinned(Anchor.Center).Inactive();

    public void ShowRedNotificationIcon(bool canActive)
    {
        gameObjectRays.SetActive(canActive);
        gameObjectNotificationIcon.SetActive(canActive);
    }

    /// <summary>Leaves the rays on either way. To clear the badge, hide the tick first and the red mark after it.</summary>
    public void ShowRightNotificationIcon(bool canActive)
    {
        gameObjectRays.SetActive(true);
        imageRightTick.SetActive(canActive);
    }

    protected override SceneObject Build()
    {
        this.Pinned(Anchor.TopRight, -14, -14);
        return Layered(gameObjectRays, gameObjectNotificationIcon, imageRightTick)
            .With(new ScaleWithCurve { isLooping = true, isPlayOnEnable = true, interval = 0.9f });
    }
}
