namespace Quorvale.Game.State;

// TODO(State): the queue and the uploads.
public sealed class CloudSaveManager : SerializedManager<CloudSaveManager>
{
    public void SaveData(string key, object record)
    {
    }

    public void SaveBubbleData(string key, List<Dictionary<string, object>> list)
    {
    }

    public void SaveTutorialDataToCloud()
    {
    }
}
