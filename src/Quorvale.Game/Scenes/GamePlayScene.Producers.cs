namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] ProducersObjects() =>
    [
        Make(new WorkerHelper()),
        Make(new CharacterManager()),
        Make(new ItemClickManager()),
        Make(new RewardBubbleHelper()),
    ];

    private static BaseView[] ProducersViews() =>
    [
    ];
}
