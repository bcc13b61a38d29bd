using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// Shows the valley's starter offer button once the player has found the trigger item. The first time it is found in
/// play, the wake-up offer also opens by itself a little later. Nothing is saved: the book decides at each start.
/// </summary>
public sealed class MetaIAPOfferManager : SerializedManager<MetaIAPOfferManager>
{
    private const float OpenDelay = 8;

    public int StarterOfferTriggerItemId { get; init; }

    public int StarterOfferTriggerlevel { get; init; }

    private static MetaMainView? MainView => GameplayUIManager.Current?.FindView<MetaMainView>();

    public void SetMetaIAPOffer()
    {
        if (MapContext.Current is not MetaMapContext || MetaDiscoveryManager.Current is not { } book)
        {
            return;
        }

        if (book.IsItemDiscovered(StarterOfferTriggerItemId, StarterOfferTriggerlevel))
        {
            StartMetaStarterOffer();
        }
        else
        {
            MainView?.SetMetaStarterOfferButton(false, false);
            book.RegisterOnAddToDiscovery(OnItemDiscovery);
        }
    }

    public void StartMetaStarterOffer() => MainView?.SetMetaStarterOfferButton(true, false);

    /// <summary>The wait runs on this scene's routines, so leaving the valley drops it.</summary>
    public void OnItemDiscovery(int itemId, int level)
    {
        if (itemId == StarterOfferTriggerItemId && level == StarterOfferTriggerlevel)
        {
            RoutineRunner.instance.Wait(OpenDelay, () => MainView?.SetMetaStarterOfferButton(true, true));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetMetaIAPOffer();
    }

    protected override void OnDestroy()
    {
        MetaDiscoveryManager.Current?.RemoveOnAddToDiscovery(OnItemDiscovery);
        base.OnDestroy();
    }
}
