namespace Quorvale.Game.Meta;

// TODO(Meta): the record in play, its parts, and the experience table. This is what the cloud save needs.
public sealed class MetaDataManager : SerializedManager<MetaDataManager>
{
    private const string PlayerDataKey = "MetaPlayerData";

    private readonly XP experience = new() { key = "MetaXp", level = new() { key = "MetaLevel" } };

    public static XP MetaXP => Instance.experience;

    public static PlayerLevel MetaPlayerLevel => MetaXP.level;

    public MetaPlayerData? GetLocalSavePlayerData() => PlayerPrefbsHelper.GetSavedJson<MetaPlayerData>(PlayerDataKey);

    public void SavePlayerDataToLocalData(MetaPlayerData record) => PlayerPrefbsHelper.SetJsonDeferred(PlayerDataKey, record);

    public void RemoveLocalPlayerData() => PlayerPrefbsHelper.DeleteKey(PlayerDataKey);

    public TutorialServerData GetLocalSaveTutorialData() => TutorialKeys.Meta.Read();

    public void SaveTutorialDataToLocalData(TutorialServerData record) => TutorialKeys.Meta.Write(record);

    public void RemoveLocalTutorialData() => TutorialKeys.Meta.Remove();

    public bool IsAreaUnlock(int areaId) => false;

    public void AddToUnlockArea(int areaId)
    {
    }
}
