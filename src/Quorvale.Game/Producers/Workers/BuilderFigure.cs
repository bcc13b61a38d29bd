/*
 * Builds a new figure on each call, playing its work animation, shrunk evenly to 0.62 on all axes
 * and drawn at sorting order 4.
 */
namespace Quorvale.Game.Producers;

/// <summary>The gnome who hammers away at a busy item.</summary>
public static class BuilderFigure
{
    private const float Scale = 0.62f;

    public static SceneObject Build() =>
        new SceneObject("Builder").Containing(
            MapFigure(Picture.Get("characters/gnome")).Configure(gnome =>
            {
                (gnome.AnimationName, gnome.SortingOrder) = ("Anim_Work", 4);
                gnome.Object.LocalScale = new Vector3(Scale);
            }));
}
