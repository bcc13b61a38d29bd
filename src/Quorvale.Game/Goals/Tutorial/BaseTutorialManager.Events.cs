/*
 * Lets other code follow a map's tutorials through listener lists held by the manager instance, so
 * a listener must deregister from the same manager it registered with. Raising an event only
 * passes its arguments on; it moves neither the saved progress nor the current tutorial. A
 * separate signal tells the item pop-ups to go or come back.
 */
namespace Quorvale.Game.Goals;

// Step events carry the tutorial's id and the step's index.
public abstract partial class BaseTutorialManager<T>
{
    private readonly Listeners<int> onTutorialStart = new();
    private readonly Listeners<int> onTutorialComplete = new();
    /// <summary>
    /// Both arguments are ints, so the compiler cannot catch a swap: Raise(3, 1) tells of step
    /// index 1 in tutorial 3.
    /// </summary>
    private readonly Listeners<int, int> onTutorialStepStart = new();
    private readonly Listeners<int, int> onTutorialStepComplete = new();
    private readonly Listeners<bool> baseItemPophide = new();

    /// <summary>
    /// ITutorialManager leaves this event out, so a listener needs the concrete manager to hear a
    /// tutorial start.
    /// </summary>
    public void RegisterOnTutorialStart(Action<int> action) => onTutorialStart.Add(action);

    public void DeregisterOnTutorialStart(Action<int> action) => onTutorialStart.Remove(action);

    public void OnTutorialStart(int tutorialId) => onTutorialStart.Raise(tutorialId);

    public void RegisterOnTutorialComplete(Action<int> action) => onTutorialComplete.Add(action);

    public void DeregisterOnTutorialComplete(Action<int> action) => onTutorialComplete.Remove(action);

    public void OnTutorialComplete(int tutorialId) => onTutorialComplete.Raise(tutorialId);

    public void RegisterOnTutorialStepStart(Action<int, int> action) => onTutorialStepStart.Add(action);

    public void DeregisterOnTutorialStepStart(Action<int, int> action) => onTutorialStepStart.Remove(action);

    public void OnTutorialStepStart(int tutorialId, int stepIndex) => onTutorialStepStart.Raise(tutorialId, stepIndex);

    public void RegisterOnTutorialStepComplete(Action<int, int> action) => onTutorialStepComplete.Add(action);

    public void DeregisterOnTutorialStepComplete(Action<int, int> action) => onTutorialStepComplete.Remove(action);

    public void OnTutorialStepComplete(int tutorialId, int stepIndex) => onTutorialStepComplete.Raise(tutorialId, stepIndex);

    /// <summary>
    /// ITutorialManager can raise this signal as well as register for it, unlike the step and
    /// completion events.
    /// </summary>
    public void RegisterBaseitemPopupHide(Action<bool> action) => baseItemPophide.Add(action);

    public void DeRegisterBaseitemPopupHide(Action<bool> action) => baseItemPophide.Remove(action);

    /// <summary>False shrinks the open item pop-ups away, and true brings them back.</summary>
    public void OnBaseitemPopupTutorial(bool isActive) => baseItemPophide.Raise(isActive);
}
