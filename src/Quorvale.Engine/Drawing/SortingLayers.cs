/*
 * Ranks a layer by its index in the list last given to Define, so the backmost is 0.
 */
namespace Quorvale.Engine.Drawing;

/// <summary>The named layers in which the map is drawn.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static string[] names = [Default];

    static SortingLayers() => Statics.ResetOnBoot(() => names = [Default]);

    /// <summary>
    /// Replaces the whole list, so Rank throws even for Default when it is left out.
    /// </summary>
    public static void Define(params string[] backToFront) => names = backToFront;

    internal static int Rank(string name) =>
        Array.IndexOf(names, name) is >= 0 and var rank
            ? rank
            : throw new ArgumentException($"There is no sorting layer \"{name}\".", nameof(name));
}
