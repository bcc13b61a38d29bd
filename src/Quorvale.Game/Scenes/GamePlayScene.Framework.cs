namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] FrameworkObjects() =>
    [
        Make(new VFXManager()),
    ];

    private static BaseView[] FrameworkViews() =>
    [
        new VFXView(),
        new BubbleFxView(),
        new MainView(),
        new TopbarView(),
        new MessageView(),
        new InfoView(),
        new QuitView(),
        new ToastMessageView(),
    ];
}
