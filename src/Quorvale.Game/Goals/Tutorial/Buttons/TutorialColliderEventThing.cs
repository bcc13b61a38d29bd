/*
 * Turns the listed squares into tap targets while the step runs. Each entry creates its own
 * collider object under the board when first activated, then keeps it and switches it on or off,
 * so a step that starts again reuses it.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>Makes squares of the map raise events when they are tapped.</summary>
[JsonKind("tapAreas")]
public sealed class TutorialColliderEventThing : TutorialThings
{
    public List<TutorialColliderEventConfig> colliderEvent = [];

    public override IEnumerable<AuthoredEvent> Events => colliderEvent.Select(entry => entry.configuredEvent);

    public override void Active() => colliderEvent.ForEach(entry => entry.SetActionToButton());

    public override void Deactive() => colliderEvent.ForEach(entry => entry.RemoveActionFromButton());

    public sealed class TutorialColliderEventConfig
    {
        public GridPoint square;
        public required AuthoredEvent configuredEvent;

        private TutorialColliderEvent? button;

        public void SetActionToButton()
        {
            // The square is read only at creation, so changing it later does not move the target.
            button ??= Board.Object.AddChild(Make(new TutorialColliderEvent()).Placed(square.ToWorld()));
            button.SetActive(true);
            button.ActiveColliderEvent(configuredEvent.Raise);
        }

        /// <summary>
        /// Does nothing if the entry was never activated; otherwise clearing the action leaves a
        /// late tap with nothing to raise.
        /// </summary>
        public void RemoveActionFromButton() => button?.Inactive().DeactiveColliderEvent();
    }
}
