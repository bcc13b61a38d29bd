using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

// Travel between the maps: the target's content is fetched if it is missing, the map in play is unloaded, the target's
// chains are loaded and then the target itself, which from then on is the map that a start opens. A kill before the target
// starts loading leaves the map that was left as the one to open, so a start never finds half of a map.
public sealed partial class ActiveEventHelper
{
    private const string ErrorTitle = "Quorvale";
    private const string ErrorMessage = "Something went wrong";

    public static LoadingView LoadingView => GlobalUIManager.Instance.GetView<LoadingView>();

    /// <param name="eventData">The event whose map this is, or none for the island and the valley.</param>
    public void Travel(string sceneName, object? eventData)
    {
        // An event's map is content of its own too.
        var keys = eventData is ActiveEventRemoteAssetData activeEvent
            ? activeEvent.GetBundleList()
            : RemoteContentManager.Instance.RemoteData.GetRemoteData(sceneName).GetRemoteAssetKey();
        RemoteContentManager.GetDownloadSize(keys, (isKnown, size) =>
        {
            if (!isKnown)
            {
                OnErrorOcure();
            }
            else if (size <= 0)
            {
                SwitchScene(sceneName);
            }
            else
            {
                RemoteContentManager.Instance.DownloadBundleData(keys, size, () => SwitchScene(sceneName), OnErrorOcure);
            }
        });
    }

    private void SwitchScene(string sceneName)
    {
        // A lesson's steps that hold saving off end with the map that they are on: what they wrote is stored, and the map
        // that opens, with all that is played on it, is saved again.
        PlayerPrefbsHelper.SaveData = true;
        var started = Time.ClockElapsed;
        LoadingView.Show();
        SceneManager.Instance.UnloadLastLoadedScene(LoadTarget, showSceneLoadView: false);

        void LoadTarget()
        {
            // Nothing of the map left is needed now: what it held is given back before the next is built, so that the two
            // never weigh on memory together. The heap is compacted, and the room that it no longer needs returned to the system.
            // The pictures kept as they were drawn on the processor show the map left, and go with it; the pages that their
            // pixels held go back to the system too.
            PlacedPictures.Clear();
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFree();
            var catalogue = ItemCatalogManager.Instance;
            catalogue.UnloadLocalBundles();
            catalogue.LoadAllAssets(0, sceneName, () =>
            {
                // The loading view's last second covers the target's load, which it was asked to lift for.
                LoadingView.Hide();
                SceneManager.Instance.LoadScene(sceneName, () =>
                {
                    GlobalUIManager.Instance.HideView<SceneLoadingView>();
                    StartRoutine(MapContext.ReportWhenReady($"Travelled to {sceneName}", started));
                });
            });
        }
    }

    /// <summary>Offers the way back to the island, which a failed download must not leave the player without.</summary>
    private void OnErrorOcure()
    {
        LoadingView.Hide();
        var message = GameplayUIManager.Instance.GetView<MessageView>();
        message.Show(ErrorTitle, ErrorMessage, "OK", () =>
        {
            message.Hide();
            Travel(BuildInSceneName.GAMEPLAY_SCENE, null);
        });
    }
}
