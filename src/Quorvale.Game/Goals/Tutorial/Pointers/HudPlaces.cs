using Quorvale.Engine.Input;

namespace Quorvale.Game.Goals;

/// <summary>
/// Where the HUD's buttons and the lesson's words stand in the window, in coarse steps, which an arrow onto a control keeps
/// off: an arrow looks again once they move, as the top bar's buttons slide in as a dialog opens. Laying out the whole HUD
/// as the camera does would cost a walk of every item on the map in every frame for each shown arrow; so the places are
/// measured once a frame for all arrows, and only within the views that the arrows found as they last aimed.
/// </summary>
internal static class HudPlaces
{
    /// <summary>The window points in which a place counts, so that a button that pulses does not move the HUD.</summary>
    private const float Step = 8;

    private static List<BaseView> huds = [];
    private static List<TutorialMessageBoxSubView> words = [];
    private static (long Frame, string Places) measured = (-1, "");

    static HudPlaces() => Statics.ResetOnBoot(() => (huds, words, measured) = ([], [], (-1, "")));

    /// <summary>
    /// Finds anew the views that the HUD and the lesson's words stand in, as an arrow aims: one that comes up later is seen
    /// at the next aim, which an arrow takes now and then anyway.
    /// </summary>
    public static void Find()
    {
        huds = [.. SceneLoader.FindAll<BaseView>().Where(view => view.Layer == ViewLayer.Hud)];
        words = [.. SceneLoader.FindAll<TutorialMessageBoxSubView>()];
        measured = (-1, "");
    }

    /// <summary>Where the HUD's buttons and the lesson's words stand in this frame, and the window's size, as a text.</summary>
    public static string Now
    {
        get
        {
            if (measured.Frame != Time.Frame)
            {
                measured = (Time.Frame, Measure());
            }

            return measured.Places;
        }
    }

    private static string Measure() => string.Join(
        ";",
        [
            $"{Screen.Size.X:0}x{Screen.Size.Y:0}",
            .. huds.Where(view => view.IsRunning && view.Object.IsActiveInHierarchy)
                .SelectMany(view => view.Object.GetInChildren<Button>()).Where(button => button.IsRunning && button.Object.IsActiveInHierarchy)
                .Select(button => PlaceOf(button.Object)),
            .. words.Where(view => view.IsRunning && view.Object.IsActiveInHierarchy)
                .SelectMany(view => view.Object.GetInChildren<Plate>()).Where(plate => plate.Object.IsActiveInHierarchy)
                .Select(plate => PlaceOf(plate.Object)),
        ]);

    private static string PlaceOf(SceneObject part)
    {
        var box = HudClearance.ScreenBoxOf(part);
        return $"{MathF.Round(box.X / Step)},{MathF.Round(box.Y / Step)},{MathF.Round(box.Width / Step)},{MathF.Round(box.Height / Step)}";
    }
}
