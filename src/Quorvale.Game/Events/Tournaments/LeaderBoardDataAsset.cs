using System.Text.Json;

namespace Quorvale.Game.Events;

/// <summary>
/// The tournaments' configuration: every tournament in a fixed order, the local calendar, and the fields and rank
/// rewards of the leagues, which a tournament takes when it lists none of its own.
/// </summary>
public sealed class LeaderBoardDataAsset
{
    public const string ContentKey = "LeaderBoardEvent";

    public List<LeaderBoardRemoteAssetData> leaderBoardEventData = [];
    public LeaderboardEventCalendarSO leaderboardEventCalendarSO = new();
    public Dictionary<int, List<BaseLeaderBoardPlayer>> leagueFields = [];
    public Dictionary<int, Dictionary<int, LeaderBoardRankRewardDataConfig>> rankRewards = [];

    /// <summary>
    /// Gives each tournament without fields or rank rewards of its own a copy of the shared ones. The players are copies,
    /// because a player keeps the run-time points of its own tournament.
    /// </summary>
    public void ShareLeagues()
    {
        var fields = JsonSerializer.Serialize(leagueFields, ContentFiles.Options);
        foreach (var definition in leaderBoardEventData.Select(tournament => tournament.data))
        {
            if (definition.leaderBoardPlayers.Count == 0)
            {
                definition.leaderBoardPlayers = ContentFiles.Parse<Dictionary<int, List<BaseLeaderBoardPlayer>>>(fields, ContentKey);
            }

            if (definition.leaderBoardRankRewardDataConfigs.Count == 0)
            {
                definition.leaderBoardRankRewardDataConfigs = rankRewards;
            }
        }
    }
}
