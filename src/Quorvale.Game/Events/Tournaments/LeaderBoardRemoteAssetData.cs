using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvale.Game.Events;

/// <summary>One configured tournament: its kind, save key and definition, and at run time its progress and its field of players.</summary>
public sealed class LeaderBoardRemoteAssetData
{
    public const string RewardRoadDataSuffix = "_leaderBoardRewardRoadData";

    public LeaderBoardEventType leaderBoardEventType;
    public string sceneName = "";

    /// <summary>The save key, which is also the tournament's id everywhere.</summary>
    public int dataSaveKey;
    public LeaderBoardData data = new();

    /// <summary>The template of the tournament's road view.</summary>
    [JsonIgnore]
    public Template<LeaderBoardRewardRoadPopUp> rewardRoadPopUp = new(() => new LeaderBoardRewardRoadPopUp());

    private LeaderBoardRewardProgressData? progressData;
    private List<BaseLeaderBoardPlayer> leaderBoardPlayers = [];

    [JsonIgnore]
    public int EventID => dataSaveKey;

    [JsonIgnore]
    public string rewardRoadSaveKey => dataSaveKey + RewardRoadDataSuffix;

    /// <summary>The field as it was set up last, in its current order.</summary>
    [JsonIgnore]
    public IReadOnlyList<BaseLeaderBoardPlayer> LeaderBoardPlayers => leaderBoardPlayers;

    /// <summary>
    /// The stored record, read afresh at every call; a missing one is created and saved. A record that cannot be read
    /// is reported and treated as missing, so that a damaged text cannot stop every start.
    /// </summary>
    [JsonIgnore]
    public LeaderBoardRewardProgressData ProgressData
    {
        get
        {
            if (PlayerPrefbsHelper.HasKey(rewardRoadSaveKey))
            {
                if (PlayerPrefbsHelper.GetJson<LeaderBoardRewardProgressData>(rewardRoadSaveKey) is { } stored)
                {
                    stored.EventData = data;
                    return progressData = stored;
                }

                Log.Error($"The progress of the tournament {dataSaveKey} cannot be read, so it starts anew.");
            }

            return CreateNewRewardData();
        }
    }

    public void Init(LeaderBoardRemoteConfigEntry entry)
    {
        dataSaveKey = entry.dataSaveKey;
        data.Init(entry);
    }

    public LeaderBoardRewardProgressData CreateNewRewardData()
    {
        var record = new LeaderBoardRewardProgressData();
        record.Init(dataSaveKey, data);
        progressData ??= record;
        SaveRewardProgressData(record);
        return record;
    }

    /// <summary>Stores the record with the saved data of every player of the field.</summary>
    public void SaveRewardProgressData(LeaderBoardRewardProgressData record)
    {
        progressData = record;
        foreach (var player in leaderBoardPlayers)
        {
            record.leaderBoardPlayerData[player.Id] = SaveJson.Write(player.GetTaskSaveData());
        }

        PlayerPrefbsHelper.SetJson(rewardRoadSaveKey, record);
    }

    /// <summary>
    /// Brings the field of the player's league up to now from its saved data. At the first set-up the field is also
    /// shuffled and its season-pass holders are chosen.
    /// </summary>
    public void InitLeaderBoardPlayer(LeaderBoardRewardProgressData record)
    {
        leaderBoardPlayers = [.. data.GetLeaderBoardPlayer()];
        foreach (var player in leaderBoardPlayers)
        {
            player.Init(EventID, record.leaderBoardPlayerData.TryGetValue(player.Id, out var text) ? ReadPlayerData(text) : null);
        }

        if (record.leaderBoardPlayerData.Count == 0)
        {
            SetSeasonalPassBuyPriory();
        }

        SaveRewardProgressData(record);
    }

    /// <summary>
    /// Shuffles the field and marks a quarter of it, counted from the top, as season-pass holders; where the player's own
    /// entry comes up, the field is shuffled again.
    /// </summary>
    public void SetSeasonalPassBuyPriory()
    {
        Shuffle();
        var count = leaderBoardPlayers.Count;
        if (count * 25 < 100 || !leaderBoardPlayers.Any(player => !player.IsUserPlayer()))
        {
            return;
        }

        var marks = count * 25 / 100;
        for (var position = 0; position < marks;)
        {
            if (leaderBoardPlayers[position].IsUserPlayer())
            {
                Shuffle();
                continue;
            }

            leaderBoardPlayers[position].SetSeasonalBuyValue();
            position++;
        }
    }

    private void Shuffle() => leaderBoardPlayers = [.. leaderBoardPlayers.Select(player => (player, Chance.Value)).OrderBy(pair => pair.Value).Select(pair => pair.player)];

    private Dictionary<string, JsonElement>? ReadPlayerData(string text)
    {
        if (SaveJson.TryRead<Dictionary<string, JsonElement>>(text, out var map))
        {
            return map;
        }

        Log.Error($"A player's data in the tournament {dataSaveKey} cannot be read, so the player starts anew.");
        return null;
    }
}
