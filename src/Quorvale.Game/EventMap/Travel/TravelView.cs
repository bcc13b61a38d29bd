/*
 * Fills a dialog with a TravelSlot for each configured map, then for the events' maps if events
 * can start. Show leaves the filling to the base view's callback, which runs SetSlots before the
 * caller's action. The slots list and the children of slotParent are emptied together, both after
 * hiding and before each rebuild.
 */
namespace Quorvale.Game.EventMap;

/// <summary>The maps the player can go to, built afresh at every opening. A locked map comes last.</summary>
public sealed class TravelView : BaseView
{
    private readonly List<TravelSlot> slots = [];
    private SceneObject slotParent = null!;
    private Action? onShown;

    public IReadOnlyList<TravelSlot> Slots => slots;

    public override void Show(Action? action = null)
    {
        onShown = action;
        base.Show(() =>
        {
            // The slots must exist before the action runs, as it may call ShowArrowOnMetaSlot. The
            // field is emptied first, so an action that calls Show again does not lose its new
            // one.
            SetSlots();
            (var shown, onShown) = (onShown, null);
            shown?.Invoke();
        });
    }

    /// <summary>Points at the valley's entry, if the list has one.</summary>
    public void ShowArrowOnMetaSlot() => slots.Find(slot => slot.IsMetaSlot())?.ShowTutorialArrow();

    protected override SceneObject Build() => Dialog("Travel", Hide, slotParent = Column(gap: 18));

    protected override void OnViewHideDone()
    {
        slots.Clear();
        slotParent.DestroyChildren();
    }

    private void SetSlots()
    {
        OnViewHideDone();
        foreach (var entry in ActiveEventHelper.Instance.ActiveEventRemoteDataConfig.staticGamePlays)
        {
            var slot = slotParent.AddChild(Make(new TravelSlot())).Named(entry.eventName);
            slot.SetDetail(entry);
            slots.Add(slot);
        }

        if (ActiveEventHelper.Instance.CanActiveEventStart)
        {
            foreach (var activeEvent in ActiveEventHelper.Instance.ActiveEventRemoteDataConfig.activeEvents)
            {
                var slot = slotParent.AddChild(Make(new TravelSlot())).Named(activeEvent.dataSaveKey);
                // A refused event's slot stays inactive under slotParent until the next clearing,
                // but is not in Slots.
                if (slot.SetDetail(activeEvent))
                {
                    slots.Add(slot);
                }
            }
        }

        foreach (var locked in slots.Where(slot => !slot.IsUnlocked).ToList())
        {
            // This moves the widget only; Slots keeps the order of building.
            locked.Object.BringToFront();
        }
    }
}
