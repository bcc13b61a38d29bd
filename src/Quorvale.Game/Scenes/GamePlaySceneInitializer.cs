using Quorvale.Engine;
using Quorvale.Engine.Animation;
using Quorvale.Engine.Assets;
using Quorvale.Engine.Audio;
using Quorvale.Engine.Drawing;
using Quorvale.Engine.Input;
using Quorvale.Engine.Physics;
using Quorvale.Engine.Routines;
using Quorvale.Engine.Scenes;
using Quorvale.Engine.Text;
using Quorvale.Engine.Tweens;
using Quorvale.Engine.Ui;
using Quorvale.Game;
using Quorvale.Game.Board;
using Quorvale.Game.Content;
using Quorvale.Game.EventMap;
using Quorvale.Game.Events;
using Quorvale.Game.Framework;
using Quorvale.Game.Goals;
using Quorvale.Game.Landmarks;
using Quorvale.Game.Look;
using Quorvale.Game.Meta;
using Quorvale.Game.Producers;
using Quorvale.Game.Shop;
using Quorvale.Game.State;
using Quorvale.Game.Telemetry;
using Quorvale.Services;
using static Quorvale.Game.Look.Kit;

namespace Quorvale.Game.Scenes;

/// <summary>Initialises the main map's managers in the order in which they depend on each other, then lifts the loading view.</summary>
public sealed class GamePlaySceneInitializer : Manager<GamePlaySceneInitializer>
{
    public bool IsInit { get; private set; }

    protected override void OnStart() => StartRoutine(Initialize());

    private IEnumerator<Wait> Initialize()
    {
        while (ITutorialManager.OfMap is null)
        {
            yield return Wait.NextFrame;
        }

        IAPOfferManager.Instance.Init();
        AdConfigManager.Instance.SetData();

        SeasonalEventManager.Instance.Init();
        BoosterEventManager.Instance.Init();
        while (SeasonalEventManager.Current is not { isInitDone: true })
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
