/*
 * Names the sorting layers that visuals refer to. Theme.Install passes them to
 * SortingLayers.Define, and the order of arguments there must match the order here, so a new layer
 * has to be added in both places.
 */
namespace Quorvale.Game.Look;

/// <summary>The layers of the map, back to front.</summary>
public static class SortLayer
{
    public const string Ground = "Ground";
    /// <summary>
    /// Takes the engine's own name for its default layer, so the two cannot drift apart.
    /// </summary>
    public const string Default = SortingLayers.Default;
    public const string LockItem = "LockItem";
    public const string ItemLayer = "ItemLayer";
    public const string VisiableFog = "VisiableFog";
    public const string PickItem = "PickItem";
    public const string UI = "UI";
}
