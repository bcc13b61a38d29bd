namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] ProducersObjects() =>
    [
    ];

    private static BaseView[] ProducersViews() =>
    [
    ];
}
