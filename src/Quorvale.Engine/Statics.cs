namespace Quorvale.Engine;

/// <summary>
/// The one place where static state is reset. Statics survive a restart of the game, but not a boot:
/// a class that keeps any registers its reset from its static constructor.
/// </summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    public static void ResetOnBoot(Action reset) => Resets.Add(reset);

    internal static void Reset()
    {
        // A reset may touch a class for the first time, which appends to the list.
        for (var i = 0; i < Resets.Count; i++)
        {
            Resets[i]();
        }
    }
}
