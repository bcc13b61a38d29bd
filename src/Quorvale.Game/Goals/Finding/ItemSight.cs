using Quorvale.Engine.Drawing;
using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>
/// How much of an item's picture the map hides from the player: what is drawn in front of it, as a landmark standing before a
/// chest, or another item, or the scenery.
/// </summary>
public static class ItemSight
{
    /// <summary>How many points across and along an item's picture are tested.</summary>
    private const int Samples = 12;

    /// <summary>The share of the solid points of an item's picture that what stands in front of it hides.</summary>
    public static float HiddenShare(BaseItem item)
    {
        if (Camera.Main is null || item.IsDestroyed)
        {
            return 0;
        }

        var box = PointerAim.PicturesBoxOf(PointerAim.Target.Of(item));
        var own = item.Pictures.Where(picture => picture.Sprite is not null).ToList();
        var inFront = SceneLoader.FindAll<BaseItem>()
            .Where(other => other != item && other.Object.IsActiveInHierarchy && PointerAim.PicturesBoxOf(PointerAim.Target.Of(other)).Overlaps(box))
            .SelectMany(other => other.Pictures)
            .Concat(PointerAim.Scenery().Where(picture => PointerAim.PicturesBoxOf(new PointerAim.Target(picture.Object, () => [picture], _ => false)).Overlaps(box)))
            .Concat(own).ToList();
        var isOwn = Renderer.SolidAt(own);
        var (solid, hidden) = (0, 0);
        for (var across = 0; across < Samples; across++)
        {
            for (var along = 0; along < Samples; along++)
            {
                var point = new Vector2(box.X + ((across + 0.5f) * box.Width / Samples), box.Y + ((along + 0.5f) * box.Height / Samples));
                if (!isOwn(point))
                {
                    continue;
                }

                solid++;
                if (Renderer.FrontmostAt(point, inFront) is not { } front || !own.Contains(front))
                {
                    hidden++;
                }
            }
        }

        return solid == 0 ? 0 : (float)hidden / solid;
    }
}
