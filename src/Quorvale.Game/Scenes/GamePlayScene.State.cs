namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] StateObjects() =>
    [
    ];

    private static BaseView[] StateViews() =>
    [
    ];
}
