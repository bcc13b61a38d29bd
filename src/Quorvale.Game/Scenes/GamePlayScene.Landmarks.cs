namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] LandmarksObjects() =>
    [
        Make(new CastleAndMineHelper()),
    ];

    private static BaseView[] LandmarksViews() =>
    [
    ];
}
