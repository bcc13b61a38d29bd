/*
 * Maps scene names and seasonal item ids to the content keys they need.
 */
namespace Quorvale.Game.Framework;

/// <summary>Which content each map and each seasonal item needs.</summary>
public sealed class RemoteDataMapping
{
    /// <summary>
    /// The key under which RemoteContentManager loads this mapping itself.
    /// </summary>
    public const string REMOTE_DATA_MAPPING = "RemoteDataMapping";

    public Dictionary<string, RemoteData> remoteDataMapping = [];
    public Dictionary<string, RemoteData> seasonalEventMapping = [];

    /// <summary>
    /// An unlisted scene gets the "GamePlay" entry; if that is missing too, the indexer throws.
    /// </summary>
    public RemoteData GetRemoteData(string sceneName) =>
        remoteDataMapping.GetValueOrDefault(sceneName) ?? remoteDataMapping[BuildInSceneName.GAMEPLAY_SCENE];
}
