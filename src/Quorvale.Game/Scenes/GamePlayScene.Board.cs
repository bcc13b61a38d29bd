namespace Quorvale.Game.Scenes;

public static partial class GamePlayScene
{
    private static INode[] BoardObjects() =>
    [
        .. MapBuilder.Build(new MapPlan(MapPlan.IslandFile, ItemCatalogManager.MappingConfig), Cell.From, new GamePlayItemLoader()),
    ];

    private static BaseView[] BoardViews() =>
    [
        new MagicCloverInfoView(),
    ];
}
