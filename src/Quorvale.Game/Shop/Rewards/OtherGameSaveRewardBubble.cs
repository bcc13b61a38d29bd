namespace Quorvale.Game.Shop;

public enum GameType
{
    MainGame = 0,
    MetaGame = 1,
}

/// <summary>The saved rewards that wait for their map to open.</summary>
public sealed class OtherGameSaveRewardBubble
{
    public Dictionary<GameType, List<RewardConfig>> data = [];
}
