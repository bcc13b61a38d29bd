using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>
/// Every map scene has music of its own. Every map scene beside the island, which has rules of its own, has a plan and a
/// camera, at least one area open from the start, and only items that exist and that it loads.
/// </summary>
public sealed class MapRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        var themes = MapSceneDefinition.All.Select(map => (map.Key, map.Value.Music)).ToList();
        foreach (var (scene, music) in themes)
        {
            check.Require(
                music is not null && File.Exists(Path.Combine(Platform.ContentFolder, "sound", music + ".json")),
                MapSceneDefinition.File, $"$.{scene}.music", "each map names its music, a score in content/sound");
        }

        check.Require(
            themes.DistinctBy(theme => theme.Music).Count() == themes.Count, MapSceneDefinition.File, "$", "no two maps share their music");

        foreach (var (scene, definition) in MapSceneDefinition.All.Where(map => map.Key != BuildInSceneName.GAMEPLAY_SCENE))
        {
            definition.ReadCamera();
            var plan = definition.ReadPlan(check.ChainIds);
            check.Require(
                plan.Areas.Any(area => area.Definition.Unlock is null), plan.File, "$.areas", "at least one area must be open from the start");
            var loaded = check.ChainsOf(scene);
            foreach (var (index, area) in plan.Areas.Index())
            {
                area.Definition.Unlock?.Check(check, plan.File, $"$.areas[{index}].unlock");
                foreach (var item in area.Cells.Select(cell => cell.Item).OfType<DefalutDataConfig>())
                {
                    var path = $"$.areas[{index}].rows";
                    check.RequireItem(item.itemID, item.level, plan.File, path);
                    check.Require(loaded.ContainsKey(item.itemID), plan.File, path, $"{scene} does not load chain {item.itemID}");
                }
            }
        }
    }
}
