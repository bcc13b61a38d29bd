/*
 * Runs the opening in two clicks, timed by delayed calls beside the animation clips. Show hides
 * the bank and heading, and after a short delay the bank enters. PiggyBankButton1 plays the break,
 * with the sound, the reveal and the second click area following at set times. PiggyBankButton2
 * plays everything out and has PiggyBankManager pay the gems.
 */
namespace Quorvale.Game.Shop;

/// <summary>The opening scene: one click breaks the bank, a second collects its gems.</summary>
public sealed partial class PiggyBankRewardView : BaseView
{
    private const string piggyBankIn = "Chest_In_Anim";
    private const string piggyBankOpen = "Chest_Open_Anim";
    private const string piggyBankOut = "Chest_Out_Anim";
    private const string headingInAnimation = "Heading_In_Anim";
    private const string headingOutAnimation = "Heading_Out_Anim";
    private const float EntranceDelay = 0.5f;
    /// <summary>
    /// Shared by the sound and PoseBreaking, so the crack is heard as the picture breaks.
    /// </summary>
    private const float BreakSeconds = 1.7f;
    private const float RevealSeconds = 2.5f;

    private Routine? entrance;

    // The back key would close the scene without paying.
    public PiggyBankRewardView() => enableBackButton = false;

    public override void Show(Action? action = null)
    {
        button1.SetActive(true);
        button2.SetActive(false);
        // At scale zero both stay unseen until their entrance clips play.
        piggy.Object.LocalScale = heading.LocalScale = Vector3.Zero;
        base.Show(action);
        infoText.Term = "Tap to open";
        rewardQuantity.SetActive(false);
    }

    public void SetRewardQuantity(int quantity) => rewardQuantity.Text = $"{Constant.GemsIcon} x {quantity}";

    public void PiggyBankButton1()
    {
        // A click within the entrance delay would otherwise let the entrance clip start over the
        // opening one.
        entrance?.Stop();
        button1.SetActive(false);
        piggyBankAnimator.Play(piggyBankOpen);
        After(BreakSeconds, () => SoundManager.Instance.PlaySfx(SFXType.PiggyBankOpenSound));
        After(RevealSeconds, Reveal);
        After(PopUpAnimatorAnimation.GetAnimatorClipLength(piggyBankAnimator, piggyBankOpen), () => button2.SetActive(true));
    }

    public void PiggyBankButton2()
    {
        // Switched off first, so a second click cannot pay again.
        button2.SetActive(false);
        piggyBankAnimator.Play(piggyBankOut);
        headingAnimator.Play(headingOutAnimation);
        Hide();
        var bank = PiggyBankManager.Instance;
        // The flight needs the gem count, which the payout below sets to 0.
        VFXView.Instance.GemsAnimation.UIStartAnimation(rewardQuantity.Position, bank.CurrentGemCount);
        bank.PiggyBankBreakSuccessfully();
    }

    protected override void OnViewShowDone() => entrance = After(EntranceDelay, () =>
    {
        piggyBankAnimator.Play(piggyBankIn);
        SoundManager.Instance.PlaySfx(SFXType.PopupIn);
    });

    private void Reveal()
    {
        headingAnimator.Play(headingInAnimation);
        rewardQuantity.SetActive(true);
        infoText.Term = "Tap to Collect";
    }
}
