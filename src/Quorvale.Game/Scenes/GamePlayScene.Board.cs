namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] BoardObjects() =>
    [
    ];

    private static BaseView[] BoardViews() =>
    [
    ];
}
