/*
 * Lays out the loading screen and, in the same expression, assigns the label and bar fields that
 * SetVersion and SetProgress write to, so Build must run before either.
 */
namespace Quorvale.Game.Framework;

public sealed partial class LoadingView
{
    private RectFillBar fillImage = null!;
    private Label textLoadingProgress = null!;
    private Label versionNumber = null!;

    protected override SceneObject Build() =>
        Overlay(
            Scenery(Cover),
            Icon("screens/logo", 900, 280).At(Anchor.Top, y: -50),
            Column(gap: 12,
                textLoadingProgress = Outlined(),
                fillImage = Bar(760, 48, Tone.Green)).At(Anchor.Bottom, y: 50),
            versionNumber = Outlined(size: TextSize.Small).At(Anchor.BottomRight, -24, 16));
}
