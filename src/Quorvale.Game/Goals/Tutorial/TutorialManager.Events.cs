/*
 * Holds the actions that RecordPlayed raises when the tutorial is over; once it is played,
 * registering neither stores nor runs the action.
 */
namespace Quorvale.Game.Goals;

public sealed partial class TutorialManager
{
    private readonly Listeners onTutorialOver = new();

    public void RegisteronTutorialOver(Action action)
    {
        if (!isTutorialPlayed)
        {
            onTutorialOver.Add(action);
        }
    }

    public void DeregisteronTutorialOver(Action action) => onTutorialOver.Remove(action);

    public void OnTutorialOver() => onTutorialOver.Raise();
}
