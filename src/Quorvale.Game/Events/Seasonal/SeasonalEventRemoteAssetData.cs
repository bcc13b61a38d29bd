using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>One season's content, bound to the remote record that names it, with the views that it brings.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "progressData is the last progress held, ProgressData the one read afresh.")]
public sealed class SeasonalEventRemoteAssetData
{
    public const string RewardRoadDataSuffix = "_SeasonalEventrewardRoadData";

    /// <summary>The season's save key, which is the remote record's id.</summary>
    public string dataSaveKey = "";

    /// <summary>The months of the year, 1 to 12, that this season takes every year.</summary>
    public List<int> months = [];

    [JsonIgnore]
    public Func<SeasonalEventRewardRoadPopUp> seasonalEventRewardRoadPop = () => new SeasonalEventRewardRoadPopUp();

    [JsonIgnore]
    public Func<SeasonalEventInfoPopUp> seasonalEventInfoPopUp = () => new SeasonalEventInfoPopUp();

    public SeasonalEventData seasonalEventData = new();

    /// <summary>The progress last read or saved; <see cref="ProgressData"/> reads it afresh.</summary>
    [JsonIgnore]
    public SeasonalEventRewardProgressData? progressData;

    [JsonIgnore]
    public string EventID => seasonalEventData.eventID;

    [JsonIgnore]
    public string rewardRoadSaveKey => dataSaveKey + RewardRoadDataSuffix;

    /// <summary>
    /// The progress as stored, read afresh at every access. A record that cannot be read is reported and counts as
    /// absent, so that a damaged text cannot stop the season's set-up.
    /// </summary>
    [JsonIgnore]
    public SeasonalEventRewardProgressData ProgressData
    {
        get
        {
            var stored = PlayerPrefbsHelper.HasKey(rewardRoadSaveKey)
                ? PlayerPrefbsHelper.GetJson<SeasonalEventRewardProgressData>(rewardRoadSaveKey)
                : null;
            if (stored is null && PlayerPrefbsHelper.HasKey(rewardRoadSaveKey))
            {
                Log.Error($"The progress of the season {dataSaveKey} cannot be read, so it starts anew.");
            }

            if (stored is null)
            {
                return CreateNewRewardData();
            }

            stored.eventData = seasonalEventData;
            return progressData = stored;
        }
    }

    /// <summary>Takes the remote record's id, which is also the save key, and its dates.</summary>
    public void Init(SeasonalEventRemoteConfigEntry record)
    {
        dataSaveKey = seasonalEventData.eventID = record.eventID;
        (seasonalEventData.startDate, seasonalEventData.endDate) = (record.startDate, record.endDate);
        progressData = null;
    }

    public SeasonalEventRewardProgressData CreateNewRewardData()
    {
        var progress = new SeasonalEventRewardProgressData();
        progress.Init(seasonalEventData.eventID, seasonalEventData);
        SaveRewardProgressData(progress);
        return progress;
    }

    /// <summary>Stores the progress; a bought pass is also written to the main save, which rides with the cloud copy.</summary>
    public void SaveRewardProgressData(SeasonalEventRewardProgressData progress)
    {
        progressData = progress;
        if (progress.isTicketBuy)
        {
            DataManager.Instance.SaveSeasonalEventIds(dataSaveKey, new SeasonalEventSaveDataConfig { isPassBuy = true });
        }

        PlayerPrefbsHelper.SetJson(rewardRoadSaveKey, progress);
    }

    public SeasonalEventRewardRoadPopUp GetRewardRoadView() => seasonalEventRewardRoadPop();

    public SeasonalEventInfoPopUp GetEventInfoPopUp() => seasonalEventInfoPopUp();
}
