namespace Quorvale.Game.Framework;

/// <summary>
/// Marks a group of the HUD's buttons that hangs down into the map's view away from the window's edges, as the events' and the
/// offers' buttons under the top bar. Wherever the player left the camera, items of the map stand under it, and a tree's crown
/// or a log cut by a round button there reads as broken: a launch keeps the items off it, after the signs, the figures and the
/// marks, as a lesson's camera keeps them off the arrow under a counter.
/// </summary>
public sealed class MapOverhang : Component
{
    /// <summary>What its buttons cover in the window now, in window points counted from the bottom, one box for each.</summary>
    public IEnumerable<Box> Shape => IsRunning && Object.IsActiveInHierarchy
        ? Object.GetInChildren<Button>().Where(button => button.IsRunning && button.Object.IsActiveInHierarchy).Select(button => HudClearance.CoverOf(button.Object))
        : [];

    /// <summary>What every such group that shows covers in the window.</summary>
    public static List<Box> All() => [.. SceneLoader.FindAll<MapOverhang>().SelectMany(overhang => overhang.Shape)];
}
