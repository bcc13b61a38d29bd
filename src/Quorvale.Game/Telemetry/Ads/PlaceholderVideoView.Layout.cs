/*
 * Builds the placeholder video's panel and, while composing it, assigns the gnome, tip and
 * progress fields that OnShowStart uses, so Build must run before the view is shown.
 */
namespace Quorvale.Game.Telemetry;

public sealed partial class PlaceholderVideoView
{
    private Puppet gnome = null!;
    private Label tip = null!;
    private RectFillBar progress = null!;

    /// <summary>
    /// The close button goes through OnCloseButton, which hides the view only while AllowBackButton
    /// is true.
    /// </summary>
    protected override SceneObject Build() =>
        Springing(
            Panel(Title("Video Title"), onClose: OnCloseButton,
                Layered(Rays(400), gnome = Figure(Picture.Get("characters/gnome"), 320)).Sized(860, 420).On(Theme.Screen),
                Layered(tip = Paragraph(width: 820)).Sized(860, 90),
                Row(gap: 16, Icon("icons/video", 64), progress = Bar(690, 36, Tone.Violet), Icon("icons/gift", 64)),
                Caption("Video Hint", TextSize.Small)),
            closesOnBackground: false);
}
