namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] LandmarksObjects() =>
    [
    ];

    private static BaseView[] LandmarksViews() =>
    [
    ];
}
