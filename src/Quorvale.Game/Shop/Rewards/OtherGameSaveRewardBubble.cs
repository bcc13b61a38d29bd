using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>The saved rewards that wait for their map to open.</summary>
public sealed class OtherGameSaveRewardBubble
{
    public Dictionary<GameType, List<RewardConfig>> data = [];
}
