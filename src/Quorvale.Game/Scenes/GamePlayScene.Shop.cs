namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] ShopObjects() =>
    [
    ];

    private static BaseView[] ShopViews() =>
    [
        new MapGemsBuyView(),
    ];
}
