namespace Quorvale.Game.Framework;

/// <summary>
/// Marks a column of the HUD's buttons along a side of the window, as the quests' and the standing offers', or a lone button
/// that stands along a side over the row at the window's foot, as the Shovel: what flies across the map, as a pixie, keeps
/// its lane off it, for a flyer that passes behind a column of buttons reads as lost under the HUD.
/// </summary>
public sealed class HudColumn : Component
{
    /// <summary>
    /// What it paints in the window now, in window points counted from the bottom, as one box, or nothing while it paints
    /// nothing, as a column whose buttons are all hidden. A scrolling column covers no more than its window.
    /// </summary>
    public Box? Shape
    {
        get
        {
            if (!IsRunning || !Object.IsActiveInHierarchy || !Object.GetInChildren<Graphic>().Any(Paints))
            {
                return null;
            }

            var painted = HudClearance.PaintedScreenBoxOf(Object, Paints);
            var (from, to) = (new Vector2(painted.X, painted.Y), new Vector2(painted.X + painted.Width, painted.Y + painted.Height));
            if (Object.Get<ScrollView>() is not null)
            {
                var window = HudClearance.ScreenBoxOf(Object);
                (from, to) = (Vector2.Max(from, new Vector2(window.X, window.Y)), Vector2.Min(to, new Vector2(window.X + window.Width, window.Y + window.Height)));
            }

            return to.X > from.X && to.Y > from.Y ? new Box(from, to - from) : null;
        }
    }

    private static bool Paints(Graphic graphic) => graphic.IsRunning && graphic.Object.IsActiveInHierarchy && graphic.Color.A > 0;

    /// <summary>What every such column that shows covers in the window.</summary>
    public static List<Box> All() => [.. SceneLoader.FindAll<HudColumn>().Select(column => column.Shape).OfType<Box>()];
}
