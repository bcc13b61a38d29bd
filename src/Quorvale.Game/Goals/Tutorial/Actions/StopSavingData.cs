namespace Quorvale.Game.Goals;

/// <summary>Switches saving off or on, around steps that must not be resumed halfway.</summary>
[JsonKind("saveSwitch")]
public sealed class StopSavingData : MomentThing
{
    public bool onActive = true;
    public required bool canSave;

    protected override bool ActsOnStart => onActive;

    protected override void Act() => PlayerPrefbsHelper.SaveData = canSave;
}
