using Quorvale.Services;

namespace Quorvale.Game.Framework;

/// <summary>One load of a content asset, to be given back through <see cref="RemoteContentManager.UnloadAsset"/>.</summary>
public sealed class AssetHandle
{
    internal ContentAsset? Asset { get; set; }
}
