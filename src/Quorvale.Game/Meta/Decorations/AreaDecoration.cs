using Quorvale.Engine.Drawing;
using Quorvale.Engine.Scenes;
using Quorvale.Game.Framework;

namespace Quorvale.Game.Meta;

/// <summary>Scenery of one area that is not a board item, such as the garden of a habitat.</summary>
public sealed class AreaDecoration(int areaId, IReadOnlyList<SpriteRenderer> decorationObjects) : Component
{
    public int AreaId => areaId;

    public IReadOnlyList<SpriteRenderer> DecorationObjects => decorationObjects;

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
    public void ActiveDecorationArea(int areaId, bool active) => Find(areaId)?.ActiveDecorationArea(active);

    public void SetMaterial(int areaId, Material material) => Find(areaId)?.SetMaterial(material);

    protected override void OnAttach() => Object.Containing(areaDecorations);

    private AreaDecoration? Find(int areaId) => areaDecorations.FirstOrDefault(decoration => decoration.AreaId == areaId);
}
