/*
 * Turns an item definition, id, level and picture into an item with its child objects in place.
 * Build sets the id, level and merge data first, then has AddPicture hang the picture, adds the
 * effects, pop-up anchor and worker point, and only then calls BuildParts. Badges come last,
 * gathered from the current map and from the definition.
 */
using Quorvale.Game.Landmarks;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Board;

/// <summary>Builds the subtree that every item has: its picture first, then its effects, pop-up anchor and worker point.</summary>
internal static class ItemBuilder
{
    private static readonly Vector3 HeldOffset = MapSpace.OnScreen(0, 0.22f);
    private static readonly Vector3 WorkerPoint = new(-0.1f, 0, -0.55f);

    /// <summary>
    /// Without MergesInto, an item merges into its own chain one level up: item 7 at level 3 leads
    /// to (7, 4). At the last level the target is the item itself, (7, 3).
    /// </summary>
    public static BaseItem Build(ItemDefinition definition, int itemId, int level, bool isLastLevel, Picture picture)
    {
        var item = Make(definition.CreateItem()).Named(definition.Name);
        (item.MyItemID, item.Level) = (itemId, level);
        (item.UpgradeItemID, item.UpgradeItemLevel) = definition.MergesInto is { } target
            ? (target.itemId, target.level)
            : (itemId, isLastLevel ? level : level + 1);
        item.isFinalItem = definition.IsFinal(isLastLevel);
        item.Irremovable = definition.Irremovable;
        (item.mergeXp, item.mergeCoin) = (definition.MergeXp, definition.MergeCoin);
        item.positionOffSet = HeldOffset;

        item.With(new SortingGroup { Layer = SortLayer.ItemLayer }).SetSortGrp();
        AddPicture(item, definition, picture);
        item.vfx = item.Object.AddChild(Make(new BaseVFX { sfxType = definition.ClickSound }));
        item.PopupAnchor = item.Object.AddChild(
            new SceneObject(nameof(item.PopupAnchor)).Placed(MapSpace.OnScreen(0, definition.PopupHeight)));
        item.TransformWorkerSpawnPoint = item.Object.AddChild(new SceneObject(nameof(WorkerPoint)).Placed(WorkerPoint));
        item.BuildParts();
        // With no current map, or none of its badges for this item, the list starts empty.
        List<BaseNotification> badges = [.. MapContext.Current?.BadgesFor(item) ?? []];
        if (definition.BoatBadge)
        {
            // Inserted at the front, so it precedes the map's own badges in the list.
            badges.Insert(0, new SimpleItemBoatNotification());
        }

        if (badges.Count > 0)
        {
            item.WithBadges(badges);
        }

        return item;
    }

    private static void AddPicture(BaseItem item, ItemDefinition definition, Picture picture)
    {
        item.animationType = definition.AnimationType;
        // Only the sprite gets the definition's Foot as its pivot; a skeletal figure is added as
        // it comes.
        item.animationConfig = item.Object.Add(definition.AnimationType == AnimationType.SkeletalAnimation
            ? new SkeletonAnimationConfig(item.Object.AddChild(MapFigure(picture)))
            : new BaseAnimationConfig(item.Object.AddChild(MapSprite(picture).Configure(sprite => sprite.Pivot = definition.Foot))));
    }
}
