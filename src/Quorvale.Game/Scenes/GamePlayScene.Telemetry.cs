/*
 * Supplies the ad reward, review and merge analytics managers, with the views for ad tasks and
 * rating.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] TelemetryObjects() =>
    [
        Make(new AdRewardManager(AdPassConfig.Load())),
        Make(new ReviewAndHelpManager(ReviewConfig.Load())),
        Make(new MergeAnalytics()),
    ];

    private static BaseView[] TelemetryViews() =>
    [
        new AdRewardTaskView(),
        new RateUsPopUp(),
    ];
}
