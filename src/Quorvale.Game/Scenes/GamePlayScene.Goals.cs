namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] GoalsObjects() =>
    [
        Make(new TutorialManager()),
    ];

    private static BaseView[] GoalsViews() =>
    [
    ];
}
