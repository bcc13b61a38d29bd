namespace Quorvale.Game.Framework;

/// <summary>
/// Marks a part of the interface that stands over the map for a while and hides what lies under it, as a lesson's message
/// box with its guide. A camera that frames a place keeps the map's signs off it as it keeps them off the HUD.
/// </summary>
/// <param name="shape">What it covers in the window, in window points counted from the bottom, as one or more boxes.</param>
/// <param name="points">
/// Whether it points at what lies under it, as a lesson's arrow under a counter does at the counter over it: an item of the
/// map under it reads as the one meant, so the camera keeps the items off it too, as well as the signs and the marks.
/// </param>
/// <param name="isReadOver">
/// Whether the island is read around it, as the words of a dialog that a lesson's step shows over a view of the island:
/// only such a view keeps the signs off it, and nothing else on the map gives way to it.
/// </param>
public sealed class MapCover(Func<IEnumerable<Box>> shape, bool points = false, bool isReadOver = false) : Component
{
    /// <summary>What it covers in the window now, or nothing while it does not show.</summary>
    public IEnumerable<Box> Shape => IsRunning && Object.IsActiveInHierarchy ? shape() : [];

    /// <summary>What every cover that shows hides in the window, but for those that the island is read around.</summary>
    public static List<Box> All() => [.. SceneLoader.FindAll<MapCover>().Where(cover => !cover.IsReadOver).SelectMany(cover => cover.Shape)];

    /// <summary>What every cover that shows and that the island is read around hides in the window.</summary>
    public static List<Box> ReadOver() => [.. SceneLoader.FindAll<MapCover>().Where(cover => cover.IsReadOver).SelectMany(cover => cover.Shape)];

    /// <summary>What every cover that shows and points at what lies under it hides in the window.</summary>
    public static List<Box> Pointing() => [.. SceneLoader.FindAll<MapCover>().Where(cover => cover.Points).SelectMany(cover => cover.Shape)];

    /// <summary>Whether it points at what lies under it, so that no item of the map may stand there.</summary>
    public bool Points => points;

    /// <summary>Whether the island is read around it, so that only a view of the island keeps the signs off it.</summary>
    public bool IsReadOver => isReadOver;
}
