using System.Text.Json.Serialization;

namespace Quorvale.Game.EventMap;

/// <summary>One configured event: its scene, its save key (which is also its id everywhere) and its content.</summary>
public sealed class ActiveEventRemoteAssetData
{
    public const string RewardRoadDataSuffix = "_rewardRoadData";

    public string sceneName = "";

    /// <summary>The event's save key K and its id. A new key starts the event from zero.</summary>
    public string dataSaveKey = "";
    public ActiveEventData activeEventData = new();

    private ActiveEventRewardProgressData? progressData;

    [JsonIgnore]
    public string EventID => dataSaveKey;

    [JsonIgnore]
    public string RewardRoadSaveKey => dataSaveKey + RewardRoadDataSuffix;

    /// <summary>
    /// The player's progress, read once and kept. A missing record is created and saved at once; a record that cannot
    /// be read is reported and treated as missing, so that a damaged text cannot stop every start.
    /// </summary>
    [JsonIgnore]
    public ActiveEventRewardProgressData ProgressData
    {
        get
        {
            if (progressData is null && PlayerPrefbsHelper.HasKey(RewardRoadSaveKey))
            {
                progressData = PlayerPrefbsHelper.GetJson<ActiveEventRewardProgressData>(RewardRoadSaveKey);
                if (progressData is null)
                {
                    Log.Error($"The progress of the event {dataSaveKey} cannot be read, so it starts anew.");
                }
            }

            if (progressData is null)
            {
                SaveRewardProgressData(CreateNewRewardData());
            }

            // The record belongs to the event of the key it is stored under, whatever id it holds: a record without one
            // would leave the event's button leading nowhere.
            progressData!.EventData = activeEventData;
            progressData.eventId = dataSaveKey;
            return progressData;
        }
    }

    /// <summary>Takes a remote row's scene, key and dates, and forgets the progress read under the old key.</summary>
    public void Init(ActiveEventRemoteConfigEntry row)
    {
        sceneName = row.sceneName;
        dataSaveKey = row.dataSaveKey;
        activeEventData.Init(row);
        progressData = null;
    }

    public void SaveRewardProgressData(ActiveEventRewardProgressData record)
    {
        progressData = record;
        PlayerPrefbsHelper.SetJson(RewardRoadSaveKey, record);
    }

    public ActiveEventRewardProgressData CreateNewRewardData() => new(dataSaveKey, activeEventData);

    /// <summary>The content that travel to the event's map needs: its scene's chains, then the scene itself.</summary>
    public List<string> GetBundleList() => [.. RemoteContentManager.Instance.RemoteData.GetRemoteData(sceneName).GetRemoteAssetKey(), sceneName];
}
