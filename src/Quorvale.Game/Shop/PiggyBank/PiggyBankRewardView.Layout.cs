/*
 * Lays out the opening scene and poses its parts over time. The animators hand each clip a share t
 * from 0 to 1, and the lambdas turn it into a scale, an angle and a picture. Two click areas fill
 * the scene; the rest of the class switches them on in turn, so a click anywhere first breaks the
 * bank and later collects.
 */
namespace Quorvale.Game.Shop;

public sealed partial class PiggyBankRewardView
{
    /// <summary>
    /// Must stay longer than RevealSeconds, because the second click area comes on when this clip
    /// is over.
    /// </summary>
    private const float OpenClipSeconds = 2.6f;

    private Image piggy = null!;
    private SceneObject heading = null!;
    private Animator piggyBankAnimator = null!;
    private Animator headingAnimator = null!;
    private Label rewardQuantity = null!;
    private Label infoText = null!;
    private PushButton button1 = null!;
    private PushButton button2 = null!;

    /// <summary>
    /// A click on the background must not close the scene, since the gems are paid out in
    /// PiggyBankButton2.
    /// </summary>
    protected override SceneObject Build() =>
        Springing(dimming: Theme.DeepDimming, closesOnBackground: false, panel: Overlay(
            Rays(900),
            (piggy = Icon(520)).With(piggyBankAnimator = new Animator(
                new AnimationClip(piggyBankIn, 0.5f, t => PosePiggy(broken: false, Ease.OutBack(t))),
                new AnimationClip(piggyBankOpen, OpenClipSeconds, t => PoseBreaking(t * OpenClipSeconds)),
                new AnimationClip(piggyBankOut, 0.3f, t => PosePiggy(broken: true, 1 - t)))),
            (heading = Plaque(Title("Piggy Bank Opened"), Tone.Gold).At(Anchor.Center, y: 370)).With(headingAnimator = new Animator(
                new AnimationClip(headingInAnimation, 0.4f, t => heading.LocalScale = new Vector3(Ease.OutBack(t))),
                new AnimationClip(headingOutAnimation, 0.3f, t => heading.LocalScale = new Vector3(1 - t)))),
            rewardQuantity = Outlined(size: TextSize.Huge).At(Anchor.Center, y: -310),
            infoText = Title().At(Anchor.Center, y: -410),
            button1 = Clickable("OpenBank", Spacer(), PiggyBankButton1).Fill(),
            button2 = Clickable("CollectGems", Spacer(), PiggyBankButton2).Fill()));

    // It trembles ever harder and swells, then bursts.
    private void PoseBreaking(float seconds)
    {
        // The share of the time to the burst: after 0.85 of 1.7 seconds it is 0.5, which gives a
        // scale of 1.1 and a swing of up to 5 either way.
        var strain = seconds / BreakSeconds;
        if (strain < 1)
        {
            PosePiggy(broken: false, 1 + (0.2f * strain), MathF.Sin(seconds * 34) * 10 * strain);
        }
        else
        {
            // The broken bank bounces from 1.4 down to 1 within half a second, as the doubled time
            // reaches its clamp at 1.
            PosePiggy(broken: true, float.Lerp(1.4f, 1, Ease.OutBounce(Maths.Clamp01((seconds - BreakSeconds) * 2))));
        }
    }

    /// <summary>
    /// Sets picture, scale and angle together, so no pose keeps a tilt from the one before.
    /// </summary>
    private void PosePiggy(bool broken, float scale, float angle = 0) =>
        (piggy.Sprite, piggy.Object.LocalScale, piggy.Object.Angle) =
            (Picture.Get(broken ? "shop/piggy-broken" : "shop/piggy-full"), new Vector3(scale), angle);
}
