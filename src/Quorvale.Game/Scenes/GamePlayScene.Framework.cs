namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] FrameworkObjects() =>
    [
    ];

    private static BaseView[] FrameworkViews() =>
    [
        new MessageView(),
        new InfoView(),
        new QuitView(),
        new ToastMessageView(),
    ];
}
