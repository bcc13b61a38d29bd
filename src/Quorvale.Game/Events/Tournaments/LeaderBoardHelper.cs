using System.Diagnostics.CodeAnalysis;

namespace Quorvale.Game.Events;

/// <summary>
/// Loads the tournaments once per run and writes their schedule into them: from the remote calendar, or else from the
/// local one.
/// </summary>
[SuppressMessage("Naming", "CA1708", Justification = "The fields are the stored names, the properties those that callers read them by.")]
public sealed class LeaderBoardHelper : SerializedManager<LeaderBoardHelper>
{
    private AssetHandle? handle;

    /// <summary>The master switch of the tournaments.</summary>
    public bool canLeaderBoardStart = true;

    /// <summary>The manage configuration that applies when the remote one is missing.</summary>
    public LeaderboardEventManageConfig leaderboardEventManageConfig = new();

    public bool CanLeaderBoardStart => canLeaderBoardStart;

    /// <summary>The configured tournaments in their order, with the schedule applied; empty until they have loaded.</summary>
    public List<LeaderBoardRemoteAssetData> LeaderBoardRemoteAssetData { get; private set; } = [];

    public Dictionary<LeaderBoardEventType, LeaderBoardRemoteConfigEntry> Schedule { get; private set; } = [];

    public LeaderboardEventManageConfig ManageConfig => leaderboardEventManageConfig;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Current != this)
        {
            return;
        }

        Schedule = ReadRemoteSchedule();
        handle = RemoteContentManager.LoadAssetAsync<LeaderBoardDataAsset>(LeaderBoardDataAsset.ContentKey, asset =>
        {
            if (asset is not null)
            {
                Apply(asset, TimeManager.Now);
            }
            else
            {
                Log.Error("There are no tournaments to load, so none runs.");
            }

            OnLoadingDone();
        });
    }

    /// <summary>Takes the asset's tournaments and gives each the schedule entry of its kind.</summary>
    public void Apply(LeaderBoardDataAsset asset, DateTime now)
    {
        asset.ShareLeagues();
        LeaderBoardRemoteAssetData = asset.leaderBoardEventData;
        leaderboardEventManageConfig = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.Leaderboard_Event_Manage_Config, leaderboardEventManageConfig);
        if (leaderboardEventManageConfig.isRemoteCalendarActive)
        {
            Schedule = ReadRemoteSchedule();
        }
        else
        {
            Schedule = asset.leaderboardEventCalendarSO.BuildSchedule(leaderboardEventManageConfig, now);
            Log.Info($"<color=green>passivEvent _JSON: </color>{SaveJson.Write(Schedule)}");
        }

        foreach (var tournament in LeaderBoardRemoteAssetData)
        {
            if (Schedule.TryGetValue(tournament.leaderBoardEventType, out var entry))
            {
                tournament.Init(entry);
            }
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (handle is not null)
        {
            RemoteContentManager.UnloadAsset(handle);
        }
    }

    private Dictionary<LeaderBoardEventType, LeaderBoardRemoteConfigEntry> ReadRemoteSchedule() =>
        RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.LEADERBOARD_EVENT, Schedule);
}
