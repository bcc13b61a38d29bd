namespace Quorvale.Game.Goals;

/// <summary>Stores everything that has happened, even while saving is off. A player who leaves later resumes here.</summary>
[JsonKind("save")]
public sealed class SaveDataThing : MomentThing
{
    public bool saveDataOnActive = true;
    public AuthoredEvent configuredEventOnActive = AuthoredEvent.None;

    public override IEnumerable<AuthoredEvent> Events => [configuredEventOnActive];

    protected override bool ActsOnStart => saveDataOnActive;

    public override void Active()
    {
        base.Active();
        configuredEventOnActive.Raise();
    }

    /// <summary>Saves before the step begins, when its start has to wait.</summary>
    public void SaveAhead()
    {
        if (saveDataOnActive)
        {
            Act();
        }
    }

    protected override void Act()
    {
        PlayerPrefbsHelper.SaveAllData();
        CloudSaveManager.Current?.SaveTutorialDataToCloud();
    }
}
