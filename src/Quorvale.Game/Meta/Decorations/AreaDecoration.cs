using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>Scenery of one area that is not a board item, such as the garden of a habitat.</summary>
public sealed class AreaDecoration(int areaId, IReadOnlyList<SpriteRenderer> decorationObjects) : Component
{
    public int AreaId => areaId;

    public IReadOnlyList<SpriteRenderer> DecorationObjects => decorationObjects;

    /// <summary>The square of the map's own scenery over which it is drawn, so that it sorts with it; none for one placed by itself.</summary>
    public GridPoint? Square { get; init; }

    /// <summary>A habitat's home, awake, to be drawn over the sleeping one that the map shows on its square.</summary>
    public static AreaDecoration Home(int areaId, Picture? picture, GridPoint square)
    {
        var home = MapSprite(picture, SortLayer.ItemLayer, order: 1);
        return Make(new AreaDecoration(areaId, [home]) { Square = square }).Containing(home);
    }

    public void ActiveDecorationArea(bool active) => Object.SetActive(active);

    public void SetMaterial(Material material)
    {
        foreach (var sprite in decorationObjects)
        {
            sprite.Material = material;
        }
    }
}

/// <summary>Finds an area's decoration by the area's id; the first of several with one id wins.</summary>
public sealed class AreaDecorationManager(IReadOnlyList<AreaDecoration> areaDecorations) : Manager<AreaDecorationManager>
{
    public IReadOnlyList<AreaDecoration> Decorations => areaDecorations;

    public void ActiveDecorationArea(int areaId, bool active) => Find(areaId)?.ActiveDecorationArea(active);

    public void SetMaterial(int areaId, Material material) => Find(areaId)?.SetMaterial(material);

    protected override void OnAttach() => Object.Containing(areaDecorations);

    /// <summary>A decoration over the map's scenery joins that scenery, and is sorted with it among the items.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var decoration in areaDecorations.Where(decoration => decoration.Square is not null))
        {
            var scenery = AreaManager.Current?.GetArea(decoration.AreaId)?.Object.GetInChildren<SortingGroup>()
                .FirstOrDefault(group => GridPoint.Under(group.Object.Position) == decoration.Square);
            if (scenery is not null)
            {
                decoration.Object.SetParent(scenery.Object, keepWorldPose: false);
                decoration.Object.LocalPosition = Vector3.Zero;
            }
        }

        // The habitats came alive before their decorations, and could not yet show them asleep, grey or awake.
        foreach (var unlocker in areaDecorations.Select(decoration => AreaManager.Current?.GetArea(decoration.AreaId)?.Unlocker)
            .OfType<MetaCreatureAreaUnlocker>())
        {
            unlocker.SetUnlockDetail();
        }
    }

    private AreaDecoration? Find(int areaId) => areaDecorations.FirstOrDefault(decoration => decoration.AreaId == areaId);
}
