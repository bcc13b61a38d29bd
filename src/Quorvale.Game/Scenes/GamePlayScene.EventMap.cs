using Quorvale.Game.EventMap;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static BaseView[] EventMapViews() =>
    [
        new TravelView(),
        new ActiveEventOverPopUp(),
        new EventOverTimerPopUp(),
        new EventCompletedPopUp(),
    ];
}
