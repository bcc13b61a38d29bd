namespace Quorvale.Game.Framework;

/// <summary>
/// Marks a part of the interface that stands over the map for a while and hides what lies under it, as a lesson's message
/// box with its guide. A camera that frames a place keeps the map's signs off it as it keeps them off the HUD.
/// </summary>
/// <param name="shape">What it covers in the window, in window points counted from the bottom, as one or more boxes.</param>
public sealed class MapCover(Func<IEnumerable<Box>> shape) : Component
{
    /// <summary>What it covers in the window now, or nothing while it does not show.</summary>
    public IEnumerable<Box> Shape => IsRunning && Object.IsActiveInHierarchy ? shape() : [];

    /// <summary>What every cover that shows hides in the window.</summary>
    public static List<Box> All() => [.. SceneLoader.FindAll<MapCover>().SelectMany(cover => cover.Shape)];
}
