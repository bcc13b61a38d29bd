namespace Quorvale.Game.Look;

/// <summary>The shade behind a map's top bar, which knows the strip of the window that the bar itself covers.</summary>
/// <param name="barShare">The share of the shade's height, from its top, that the bar covers; below it the shade fades out.</param>
public sealed class TopBarStrip(float barShare) : Component
{
    /// <summary>The strip in window points counted from the bottom.</summary>
    public Box ScreenBox
    {
        get
        {
            var shade = HudClearance.ScreenBoxOf(Object);
            var height = shade.Height * barShare;
            return new Box(shade.X, shade.Y + shade.Height - height, shade.Width, height);
        }
    }
}
