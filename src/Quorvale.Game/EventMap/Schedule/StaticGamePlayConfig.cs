namespace Quorvale.Game.EventMap;

/// <summary>A map that the travel menu always offers, behind a level and, where it has one, a rule of its own.</summary>
public sealed class StaticGamePlayConfig
{
    public string eventName = "";
    public string eventDescription = "";
    public string sceneName = "";
    public int unlockLevel;
    public string popupBackGround = "";
    public BaseSceneUnlockCondition? baseSceneUnlockCondition;
}
