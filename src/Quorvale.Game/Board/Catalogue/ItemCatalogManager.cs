using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

/// <summary>
/// Knows the template, pictures and name of every item. As the last link of start-up it loads the stored map's chains,
/// and then the map.
/// </summary>
public sealed class ItemCatalogManager : SerializedManager<ItemCatalogManager>
{
    private const string IAPViewKey = "IAPView";

    private readonly Picture defaultSprite = Picture.Get("icons/question");
    private readonly Dictionary<Picture, Picture> tileMapping = GroundArt.FogOfEveryTile();
    private readonly List<AssetHandle> localBundleHandles = [];
    private readonly List<AssetHandle> globalBundleHandles = [];
    private ItemIDMappingConfig mappingConfig = new();

    public static ItemIDMappingConfig MappingConfig => Instance.mappingConfig;

    public static Material GrayScaleMaterial => Material.Grey;

    public static Material SpriteDefaultMaterial => Material.Default;

    public static Picture GrayTile => GroundArt.Fog(0);

    public UnlockRewards? levelUpRewards { get; init; }

    public IRewardsByKey<UnlockRewardsConfig>? metaLevelUpRewards { get; init; }

    public IRewardsByKey<UnlockRewardsConfig>? metaCreatureUnlockReward { get; init; }

    /// <summary>Pictures, by chain id and level, of items that are shown while their chain is not loaded.</summary>
    public Dictionary<int, Dictionary<int, Picture>> extraSprite { get; init; } = [];

    public OtherTemplateHolder otherTemplateHolder { get; private set; } = new();

    public IAPViewData IAPViewData { get; private set; } = new();

    /// <summary>The loaded chains, by content key.</summary>
    public Dictionary<string, ItemContainer> Items { get; set; } = [];

    public LoadingView? LoadingView => GlobalUIManager.Current?.GetView<LoadingView>();

    /// <summary>Answers at once when the chain is loaded, and after loading it otherwise. An unknown item has no template.</summary>
    public void GetItem(int itemID, int level, Action<Template<BaseItem>?>? onItemLoad)
    {
        if (GetItemContainer(itemID) is { } container)
        {
            onItemLoad?.Invoke(container.GetItem(level));
        }
        else if (mappingConfig.idMapping.TryGetValue(itemID, out var key))
        {
            LoadContainer(key, () => onItemLoad?.Invoke(Items[key].GetItem(level)));
        }
        else
        {
            onItemLoad?.Invoke(null);
        }
    }

    public Picture? GetItemRender(int itemID, int level) =>
        GetItemContainer(itemID) is { } container ? container.GetRender(level) : GetExtraItemRender(itemID, level);

    public Picture GetExtraItemRender(int itemID, int level) =>
        extraSprite.GetValueOrDefault(itemID)?.GetValueOrDefault(level) ?? defaultSprite;

    public Picture? GetIconRender(int itemId, int level) =>
        GetItemContainer(itemId) is { } container ? container.GetIcon(level) : defaultSprite;

    /// <summary>The term of an item's name.</summary>
    public string? GetItemName(int itemID, int level) => GetItemContainer(itemID) is { } container ? container.GetName(level) : "";

    public int GetItemMaxLevel(int itemId) => GetItemContainer(itemId) is { } container ? container.items.Count - 1 : 0;

    public ItemContainer? GetItemContainer(int itemID) => Items.GetValueOrDefault(mappingConfig.GetNameFromId(itemID));

    public bool IsItemContainerLoaded(int itemId) => GetItemContainer(itemId) is not null;

    public UnlockRewardsConfig? GetLevelUpRewards(int level) => levelUpRewards?.GetUnlockReward(level);

    public UnlockRewardsConfig? GetMetaLevelUpRewards(int level) => metaLevelUpRewards?.GetUnlockReward(level);

    public UnlockRewardsConfig? GetMetaCreatureUnlockRewards(int itemId) => metaCreatureUnlockReward?.GetUnlockReward(itemId);

    public Picture GetGrayTile(Picture sprite) => tileMapping.GetValueOrDefault(sprite, sprite);

    /// <summary>Loads the chains of the map that is being travelled to, one after another. A chain already loaded is kept.</summary>
    public void LoadAllAssets(int index, string sceneName, Action? onAllAssetLoadingDone) =>
        LoadChains(KeysOf(sceneName), index, () => onAllAssetLoadingDone?.Invoke());

    /// <summary>Travel keeps every chain: they are small, and rewards for the map just left still need their pictures.</summary>
    public void UnloadLocalBundles()
    {
    }

    protected override void OnStart()
    {
        LoadingView?.Show();
        RemoteContentManager.LoadRequiredAsset<OtherTemplateHolder>(OtherTemplateHolder.Key, holder =>
        {
            (otherTemplateHolder, mappingConfig) = (holder, holder.itemIdMappingConfig);
            LoadStartUpChains([.. KeysOf(SceneManager.CurrentScene), .. RemoteContentManager.Instance.GetSeasonalEventIds()], 0);
        });
        globalBundleHandles.Add(RemoteContentManager.LoadRequiredAsset<IAPViewData>(IAPViewKey, data => IAPViewData = data));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Items.Clear();
        localBundleHandles.ForEach(RemoteContentManager.UnloadAsset);
        localBundleHandles.Clear();
    }

    private static List<string> KeysOf(string sceneName) =>
        RemoteContentManager.Instance.RemoteData.GetRemoteData(sceneName).GetRemoteAssetKey();

    private void LoadStartUpChains(List<string> bundleNeedToLoad, int index) => LoadChains(bundleNeedToLoad, index, () =>
    {
        DataManager.Instance.IsCutScenePlayed = true;
        SceneManager.Instance.LoadScene(SceneManager.CurrentScene, LoadGamePlayScene);
        StartRoutine(MapContext.ReportWhenReady($"Started on {SceneManager.CurrentScene}", started: 0));
        OnLoadingDone();
    });

    /// <summary>Loads the chains of a list that are not yet loaded, one after another, and moves the loading bar along.</summary>
    private void LoadChains(List<string> keys, int index, Action onAllLoaded)
    {
        for (; index < keys.Count; index++)
        {
            LoadingView?.SetLoadingBar((float)index / keys.Count);
            if (!Items.ContainsKey(keys[index]))
            {
                var next = index + 1;
                LoadContainer(keys[index], () => LoadChains(keys, next, onAllLoaded));
                return;
            }
        }

        LoadingView?.SetLoadingBar(1);
        onAllLoaded();
    }

    private void LoadContainer(string key, Action onLoaded) =>
        localBundleHandles.Add(RemoteContentManager.LoadRequiredAsset<ChainDefinition>(key, chain =>
        {
            if (this.IsAlive())
            {
                Items[key] = new ItemContainer(mappingConfig.GetIdFromName(key), key, chain);
                onLoaded();
            }
        }));

    private void LoadGamePlayScene()
    {
        // A map with a start sequence lifts the loading view itself, once its board is there.
        if (MapContext.Current is not { HasStartSequence: true })
        {
            LoadingView?.Hide();
        }

        InternetManager.Instance.StartInternetCheckingInRepeat();
        LocalPushNotificationManager.Instance.ClearAllNotificationData();
    }
}
