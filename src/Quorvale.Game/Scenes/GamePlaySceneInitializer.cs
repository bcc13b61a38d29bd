using Quorvale.Game.Board;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Goals;
using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Scenes;

/// <summary>Initialises the main map's managers in the order in which they depend on each other, then lifts the loading view.</summary>
public sealed class GamePlaySceneInitializer : Manager<GamePlaySceneInitializer>
{
    public bool IsInit { get; private set; }

    // The seasons begin before the top bar comes alive, as their set-up empties the pass listeners that it joins.
    protected override void OnCreate()
    {
        base.OnCreate();
        SeasonalEventManager.Current?.Init();
    }

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        while (ITutorialManager.OfMap is null)
        {
            yield return Wait.NextFrame;
        }

        IAPOfferManager.Instance.Init();
        AdConfigManager.Instance.SetData();

        BoosterEventManager.Instance.Init();
        while (SeasonalEventManager.Current is not { IsInitDone: true })
        {
            yield return Wait.NextFrame;
        }

        TreasureTrainManager.Instance.RegisterEventForInit();
        PassiveEventManager.Instance.Init();
        ActiveEventManager.Instance.Init();

        DataManager.Energy.Init();

        GameplayUIManager.Instance.GetView<TopbarView>().SetEnergyValue(DataManager.Energy.Value);

        AreaManager.Instance.Init();
        LeaderBoardManager.Instance.Init();
        IsInit = true;
        GlobalUIManager.Instance.GetView<LoadingView>().Hide();
    }
}
