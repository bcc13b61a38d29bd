/*
 * Checks first that the id mapping, the manifest, the scenes' key lists and the chain files agree
 * with one another, then goes through each chain level by level. Faults are noted through
 * ContentCheck.Require, which does not throw, so one run can gather many. The chains come from the
 * shared reads of ContentCheck, while the manifest and the scene mapping are read here; if either
 * cannot be read, the exception ends this rule set before any level is checked.
 */
using Quorvale.Game.Board;

namespace Quorvale.Game.Content;

/// <summary>Every chain can be found, loaded, drawn, named and merged to its end.</summary>
public sealed class ChainRules : IContentRules
{
    internal const string SceneKeys = "maps/content-mapping.json";

    private const string Manifest = "manifest.json";

    public void Check(ContentCheck check)
    {
        CheckListings(check);
        foreach (var (itemId, chain) in check.Chains)
        {
            var key = check.ChainIds.GetNameFromId(itemId);
            check.Require(chain.Levels.Count > 0, ChainDefinition.FileOf(key), "$.levels", "a chain needs at least one level");
            foreach (var (level, item) in chain.Levels.Index())
            {
                CheckLevel(check, itemId, key, level, item);
            }
        }
    }

    private static void CheckListings(ContentCheck check)
    {
        var keys = check.ChainIds.idMapping.Values.ToList();
        var manifest = ContentFiles.Read<Dictionary<string, string>>(Manifest);
        var mapping = ContentFiles.Read<RemoteDataMapping>(SceneKeys);
        // Keys from both mappings count as loaded, whether a scene lists them as remote assets or
        // after the download. Repeats stay in, as several scenes may share a chain.
        var loaded = mapping.remoteDataMapping.Values.Concat(mapping.seasonalEventMapping.Values)
            .SelectMany(data => data.remoteAssetKeys.Concat(data.afterDownloadKey)).ToList();
        foreach (var key in keys)
        {
            var file = ChainDefinition.FileOf(key);
            // A key with two ids is met twice in this loop and noted twice in the same words,
            // which ContentCheck.Run folds into one.
            check.Require(
                keys.Count(other => other == key) == 1, OtherTemplateHolder.File, "$.itemIdMappingConfig", $"\"{key}\" has two ids");
            check.Require(manifest.GetValueOrDefault(key) == file, Manifest, $"$.{key}", $"expected \"{file}\"");
            check.Require(
                loaded.Contains(key), SceneKeys, "$.remoteDataMapping", $"no map loads \"{key}\", so its rewards would drop to level 0");
        }

        foreach (var key in loaded)
        {
            check.Require(keys.Contains(key), SceneKeys, "$.remoteDataMapping", $"\"{key}\" is not a chain");
        }

        // The loops above start from keys; this one starts from the files, to find a chain file
        // that no id leads to.
        foreach (var file in ContentFiles.List("chains"))
        {
            check.Require(
                keys.Exists(key => ChainDefinition.FileOf(key) == file), file, "$", $"the chain has no id in {OtherTemplateHolder.File}");
        }
    }

    private static void CheckLevel(ContentCheck check, int itemId, string key, int level, ItemDefinition item)
    {
        var (file, path) = (ChainDefinition.FileOf(key), $"$.levels[{level}]");
        check.RequireTerm(item.Name, file, $"{path}.name");
        check.RequirePicture(item.PictureKey(key, level), file, path);
        check.Require(item is { MergeXp: >= 0, MergeCoin: >= 0 }, file, path, "a merge reward cannot be negative");
        check.Require(
            item.Irremovable || itemId is not (ItemIDConstant.Character or ItemIDConstant.Castle or ItemIDConstant.Mine),
            file, $"{path}.irremovable", "a hero, castle or mine that is shovelled away never comes back");
        // Without an explicit target neither check applies, so an item may be final as long as it
        // names none.
        if (item.MergesInto is { } target)
        {
            check.RequireItem(target.itemId, target.level, file, $"{path}.mergesInto");
            check.Require(!item.Final, file, $"{path}.final", "a final item merges into nothing");
        }

        item.Check(check, file, path);
    }
}
