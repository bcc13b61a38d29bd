namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static BaseView[] EventMapViews() => [new TravelView()];
}
