namespace Quorvale.Game.Framework;

/// <summary>
/// Marks what the player is to work with on the map for a while, as the items that a lesson's hand carries from one cell to
/// another. A camera that frames a place keeps them in the map's view, off the HUD and off what stands over the map, before
/// it clears any sign: a sign cleared at their cost leaves the player a step that cannot be done.
/// </summary>
/// <param name="shape">Where they show in the window, in window points counted from the bottom, as one box for each.</param>
public sealed class MapTarget(Func<IEnumerable<Box>> shape) : Component
{
    /// <summary>Where they show in the window now, or nothing while the mark is not on the map.</summary>
    public IEnumerable<Box> Shape => IsRunning && Object.IsActiveInHierarchy ? shape() : [];

    /// <summary>Where everything marked shows in the window.</summary>
    public static List<Box> All() => [.. SceneLoader.FindAll<MapTarget>().SelectMany(target => target.Shape)];
}
