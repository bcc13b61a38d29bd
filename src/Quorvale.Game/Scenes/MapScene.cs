using Quorvale.Game.Board;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Scenes;

/// <summary>
/// What every map scene begins with, in this order: its context, the input, the pool, its views, its camera, the world's
/// end around it and its music. The scene's own objects follow.
/// </summary>
public static class MapScene
{
    public static IEnumerable<INode> Compose(string sceneName, MapContext context, IReadOnlyList<BaseView> views, params IEnumerable<INode> objects) =>
        Compose(sceneName, context, [], views, objects);

    /// <param name="ahead">What the views already need as they come alive, such as the map's save.</param>
    public static IEnumerable<INode> Compose(
        string sceneName, MapContext context, IEnumerable<INode> ahead, IReadOnlyList<BaseView> views, params IEnumerable<INode> objects)
    {
        var definition = MapSceneDefinition.Of(sceneName);
        var camera = definition.ReadCamera();
        var rig = CameraRig.Build(camera);
        return
        [
            Make(context),
            .. ahead,
            Make(new InputManager(rig.Camera)),
            Make(new ObjectPool()),
            Make(new GameplayUIManager(views)),
            rig.Root,
            WorldEnd.Around(camera),
            Make(new MapMusic(definition.Music)),
            .. objects,
        ];
    }

    /// <summary>The plan of the scene's board. Reading it parses every cell, so a scene reads it once and hands it round.</summary>
    public static MapPlan ReadPlan(string sceneName) => MapSceneDefinition.Of(sceneName).ReadPlan(ItemCatalogManager.MappingConfig);

    /// <summary>The scene's board, built from its plan with the map's own kind of cell, loader and rule for open areas.</summary>
    public static INode[] Board(
        MapPlan plan, Func<CellPlan, BaseCell> createCell, AreaItemLoader loader, Func<BaseAreaUnlocker>? openUnlocker = null) =>
        MapBuilder.Build(plan, createCell, loader, openUnlocker);
}
