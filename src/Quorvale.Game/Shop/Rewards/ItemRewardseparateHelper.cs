/*
 * Splits rewards between the main and the meta map by item id. GiveAllRewardWithRewardScreen fills
 * a bubble with the open map's share, stores the rest, and then delivers at once or hands delivery
 * to the pop-up. LoadData takes a map's stored share out, while GetAllRewardBySceneName only looks
 * at it. The store is read as JSON in OnCreate and written back after each change.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Shop;

/// <summary>Gives the open map its share of some rewards as a bubble, and keeps the rest until their own map opens.</summary>
public sealed class ItemRewardseparateHelper : SerializedManager<ItemRewardseparateHelper>
{
    private readonly HashSet<int> metaItemMapping = ContentFiles.Read<HashSet<int>>("maps/animal-map-chains.json");
    private OtherGameSaveRewardBubble saveData = new();

    public Dictionary<GameType, List<RewardConfig>> Data => saveData.data;

    /// <summary>
    /// Null while no map is open. It then matches neither home, so every reward goes to the store.
    /// </summary>
    private static GameType? OpenMap => MapContext.Current?.GameType;

    public bool IsMetaGameItem(int itemId) => metaItemMapping.Contains(itemId);

    public void GiveAllRewardWithRewardScreen(IReadOnlyList<RewardConfig> rewards, bool canShowRewardScreen)
    {
        var (main, meta) = (filterReward(rewards, GameType.MainGame), filterReward(rewards, GameType.MetaGame));
        var ours = OpenMap switch
        {
            GameType.MainGame => main,
            GameType.MetaGame => meta,
            _ => [],
        };
        var bubble = ours.Count > 0 ? MapContext.Current?.Bubbles?.GetEmptyBubble() : null;
        bubble?.InitWithReward(ours);
        // Storing comes before the pop-up, so the other map's share is saved without waiting for
        // Deliver.
        GiveAllRewardToOtherGameScene(rewards);
        if (canShowRewardScreen)
        {
            GameplayUIManager.Instance.GetView<YourRewardPopUp>().Show(main, meta, Deliver);
        }
        else
        {
            Deliver();
        }

        // Runs at once when no screen is wanted; otherwise the pop-up receives it as a callback.
        void Deliver()
        {
            bubble?.SetActive(true);
            ShowRewardBubbleAnimtion(main, meta);
        }
    }

    public void GiveAllRewardToOtherGameScene(IEnumerable<RewardConfig> rewards)
    {
        foreach (var reward in rewards)
        {
            CanRewardToOtherGameRewardBubble(reward);
        }
    }

    /// <summary>Stores an entry that belongs to another map, and tells whether it did.</summary>
    public bool CanRewardToOtherGameRewardBubble(RewardConfig reward)
    {
        var home = HomeOf(reward);
        if (home == OpenMap)
        {
            return false;
        }

        // Builds a new list instead of adding to the stored one, so a list that
        // GetAllRewardBySceneName gave out earlier stays as it was.
        Data[home] = [.. Data.GetValueOrDefault(home) ?? [], reward];
        SaveData();
        return true;
    }

    /// <summary>Takes out everything stored for a map.</summary>
    public List<RewardConfig> LoadData(GameType gameType)
    {
        // Saves only when something was removed. A second call for the same map gives an empty
        // list.
        if (Data.Remove(gameType, out var stored))
        {
            SaveData();
        }

        return stored ?? [];
    }

    public IReadOnlyList<RewardConfig> GetAllRewardBySceneName(string sceneName) =>
        MapOf(sceneName) is { } map ? Data.GetValueOrDefault(map) ?? [] : [];

    protected override void OnCreate()
    {
        base.OnCreate();
        var stored = DataManager.Instance.GetOtherGameSaveReward();
        saveData = SaveJson.Read<OtherGameSaveRewardBubble>(stored, nameof(OtherGameSaveRewardBubble)) ?? new();
    }

    /// <summary>Travel asks before the map is open.</summary>
    private static GameType? MapOf(string sceneName) => sceneName switch
    {
        BuildInSceneName.GAMEPLAY_SCENE => GameType.MainGame,
        BuildInSceneName.META_GAMEPLAY_SCENE => GameType.MetaGame,
        _ => null,
    };

    /// <summary>
    /// The open map's own list is passed as null, so on the main map only the meta share goes in.
    /// With no map open, both do.
    /// </summary>
    private static void ShowRewardBubbleAnimtion(List<RewardConfig> main, List<RewardConfig> meta) =>
        GameplayUIManager.Instance.GetView<BubbleFxView>()
            .Show(OpenMap == GameType.MainGame ? null : main, OpenMap == GameType.MetaGame ? null : meta);

    /// <summary>
    /// An id that is missing from the chain list counts as a main map item.
    /// </summary>
    private GameType HomeOf(RewardConfig reward) => IsMetaGameItem(reward.itemID) ? GameType.MetaGame : GameType.MainGame;

    private List<RewardConfig> filterReward(IEnumerable<RewardConfig> rewards, GameType gameType) =>
        [.. rewards.Where(reward => HomeOf(reward) == gameType)];

    private void SaveData() => DataManager.Instance.SaveOtherGameSaveReward(SaveJson.Write(saveData));
}
