namespace Quorvale.Game.Goals;

/// <summary>Grants the experience that is missing to the next level.</summary>
[JsonKind("levelUp")]
public sealed class LevelUpThing : TutorialThings
{
    public override void Active() => DataManager.XP.ForceUpdateLevel();
}
