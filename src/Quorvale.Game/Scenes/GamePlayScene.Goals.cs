namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] GoalsObjects() =>
    [
        Make(new TutorialManager()),
        Make(new DailyTaskManager()),
        Make(new DiscoveryManager()),
        Make(new QuestManager()),
    ];

    private static BaseView[] GoalsViews() =>
    [
    ];
}
