namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] TelemetryObjects() =>
    [
    ];

    private static BaseView[] TelemetryViews() =>
    [
    ];
}
