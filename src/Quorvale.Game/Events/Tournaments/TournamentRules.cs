using Quorvale.Game.Shop;

namespace Quorvale.Game.Events;

/// <summary>
/// Every league pays each of the ten ranks that can end a tournament; a rank without a reward would pay only the stand-in
/// energy, which no league means to give. The items that a rank pays exist.
/// </summary>
internal sealed class TournamentRules : IContentRules
{
    public const string File = "tournaments/tournaments.json";

    private const int RankedPlaces = 10;

    public void Check(ContentCheck check)
    {
        var asset = ContentFiles.Read<LeaderBoardDataAsset>(File);
        var leagues = LeaderBoardLeaugeConfig.Read();
        CheckRanks(check, leagues, asset.rankRewards, "$.rankRewards");
        foreach (var (index, tournament) in asset.leaderBoardEventData.Index().Where(entry => entry.Item.data.leaderBoardRankRewardDataConfigs.Count > 0))
        {
            CheckRanks(check, leagues, tournament.data.leaderBoardRankRewardDataConfigs, $"$.leaderBoardEventData[{index}].data.leaderBoardRankRewardDataConfigs");
        }
    }

    private static void CheckRanks(ContentCheck check, OrderedDictionary<int, LeaderBoardLeaugeConfig> leagues,
        Dictionary<int, Dictionary<int, LeaderBoardRankRewardDataConfig>> rewards, string path)
    {
        foreach (var (number, league) in leagues)
        {
            var ranks = rewards.GetValueOrDefault(number) ?? [];
            var missing = Enumerable.Range(0, RankedPlaces).Where(rank => !ranks.ContainsKey(rank)).ToList();
            check.Require(missing.Count == 0, File, $"{path}.{number}",
                $"the league \"{league.name}\" pays no reward for rank {string.Join(", ", missing)}");

            // Only the best places come by these items, so they are no one's sure source.
            foreach (var (rank, reward) in ranks.Where(entry => entry.Value.rewardData is not null))
            {
                check.RequireRewardsOutOfReach(reward.rewardData!, File, $"{path}.{number}.{rank}.rewardData");
            }
        }
    }
}
