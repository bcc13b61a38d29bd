namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] ProducersObjects() =>
    [
        Make(new WorkerHelper()),
    ];

    private static BaseView[] ProducersViews() =>
    [
    ];
}
