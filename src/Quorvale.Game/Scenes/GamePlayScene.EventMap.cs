/*
 * Lists the main map's views for travel and event endings; it adds no objects.
 */
using Quorvale.Game.EventMap;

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
