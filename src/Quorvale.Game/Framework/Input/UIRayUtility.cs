/*
 * Finds the graphics under the pointer and looks one up by object name.
 */
using Quorvale.Engine.Input;

namespace Quorvale.Game.Framework;

public static class UIRayUtility
{
    public static IReadOnlyList<Graphic> GetEventSystemRaycastResults() => UiEvents.RaycastAll(Pointer.Position);

    public static bool IsPointerOverUIElement(string name) => IsPointerOverUIElement(GetEventSystemRaycastResults(), name);

    /// <summary>
    /// The name must match exactly, case included, but at any position; no hits gives false.
    /// </summary>
    public static bool IsPointerOverUIElement(IEnumerable<Graphic> results, string name) => results.Any(hit => hit.Object.Name == name);
}
