/*
 * Supplies the gem shop with packs and pictures from a content file read at construction. OnStart
 * takes the packs from the remote configuration, with the file's own as the default; pictures come
 * only from the file.
 */
namespace Quorvale.Game.Shop;

public sealed record GemShopUIConfig(Picture sprite, Vector2 imageSize);

/// <summary>The gem shop's packs, which the remote configuration may replace, and their pictures.</summary>
public sealed class ShopManager : SerializedManager<ShopManager>
{
    private const string File = "shops/gem-shop.json";

    private readonly Settings settings = ContentFiles.Read<Settings>(File);
    private List<GemShopConfig>? remotePacks;

    /// <summary>
    /// Until OnStart has run, the file's packs are returned.
    /// </summary>
    public IReadOnlyList<GemShopConfig> GetShopConfig() => remotePacks ?? settings.gemShopConfigs;

    /// <summary>
    /// An index without a picture gets the default one, so a remote pack may carry an unknown
    /// index.
    /// </summary>
    public GemShopUIConfig GetUIConfig(int index) => settings.gemShopUIConfigs.GetValueOrDefault(index) ?? settings.defaultUIConfig;

    protected override void OnStart() =>
        remotePacks = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.GEM_SHOP_CONFIG, settings.gemShopConfigs)
            .FindAll(pack => pack is not null);

    internal sealed record Settings(
        List<GemShopConfig> gemShopConfigs, Dictionary<int, GemShopUIConfig> gemShopUIConfigs, GemShopUIConfig defaultUIConfig);

    private sealed class Rules : IContentRules
    {
        /// <summary>
        /// Covers the file's packs only, not the remote ones.
        /// </summary>
        public void Check(ContentCheck check) => check.Require(
            ContentFiles.Read<Settings>(File).gemShopConfigs.TrueForAll(pack => pack.coinValue > 0 || pack.gemValue > 0),
            File,
            "gemShopConfigs",
            "every pack must hold something");
    }
}
