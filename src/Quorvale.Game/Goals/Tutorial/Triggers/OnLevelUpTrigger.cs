/*
 * Compares the player's level with the configured one, first at Init and then at each change,
 * until OnComplete removes the listener.
 */
namespace Quorvale.Game.Goals;

/// <summary>Starts its tutorial at a stored level, unless the player is past its first step.</summary>
[JsonKind("level")]
public sealed class OnLevelUpTrigger : TutorialTrigger
{
    public int level;

    public override void Init(TutorialMono tutorial)
    {
        base.Init(tutorial);
        // The change event has nothing to report for a level reached earlier, so the stored value
        // is tested by hand.
        OnLevelChange(DataManager.Level.Value);
        DataManager.Level.RegisterOnCurrencyChangeEvent(OnLevelChange);
    }

    public override void OnComplete()
    {
        if (DataManager.Exists)
        {
            DataManager.Level.RemoveOnCurrencyChangeEvent(OnLevelChange);
        }
    }

    private void OnLevelChange(int newLevel)
    {
        // Equality, not a minimum: a change reported as 4 and then 6 does not start a trigger for
        // 5.
        if (newLevel == level && !ITutorialManager.Required.IsTutorialStepComplete(tutorial.TutorialId, 0))
        {
            Log.Debug($"StartTutorial {level}");
            StartTutorial();
        }
    }
}
