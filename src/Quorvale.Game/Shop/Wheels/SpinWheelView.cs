/*
 * Runs the free energy spin from the button to the prize. A press draws the winning position first
 * and keeps it in rewardIndex, the wheel is handed that position, and OnSpinStop pays the amount
 * configured there. Position 0 goes on to the jackpot view and any other to the Celebrate routine,
 * and both paths end by hiding this view. Show has to undo what the last spin changed, because the
 * same wheel, button and stage serve the next one.
 */
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>The free spin for energy. The player's very first one always hits the jackpot.</summary>
public sealed class SpinWheelView : BaseView
{
    private const int Jackpot = 0;

    private readonly List<SpinWheelReawardConfig> spinWheelReawardConfigs = EnergyShopSettings.Read().spinWheelReawardConfigs;
    private List<SpinWheelSlot> spinWheelSlots = [];
    private SpinWheel spinWheel = null!;
    private Animator _animatorSpinWheel = null!;
    private SceneObject wheelStage = null!;
    private PushButton buttonSpin = null!;
    private JackpotView jackpotView = null!;
    private int rewardIndex;

    // The back key would get past the guard on closing a turning wheel.
    public SpinWheelView() => enableBackButton = false;

    public override void Show(Action? action = null)
    {
        buttonSpin.Interactable = true;
        spinWheel.spinWheelState = SpinWheelState.INITIAL;
        spinWheel.Highlight.SetActive(false);
        // The lights read this in their OnEnable, so it is set before the view is shown.
        spinWheel.Lights.isPlayOnEnable = true;
        // OutAnimation ends with the stage at scale 0, and without this reset the next showing
        // would have no visible wheel.
        wheelStage.LocalScale = Vector3.One;
        jackpotView.SetActive(false);
        base.Show(action);
    }

    public void OnSpinButtonClick()
    {
        // A second press would redraw rewardIndex while the first spin still has to pay by it.
        buttonSpin.Interactable = false;
        rewardIndex = GetReawardIndex();
        spinWheel.OnSpinTheWheel(rewardIndex, OnSpinStop);
        AnalyticsEventManager.Instance.LogEvent_EnergyShopData("spin_Claim");
    }

    // Once the spin has begun the view closes by itself, after the prize has flown to its counter.
    public void OnCloseButtonClick()
    {
        if (spinWheel.spinWheelState == SpinWheelState.INITIAL)
        {
            Close();
        }
    }

    protected override SceneObject Build()
    {
        // The slots keep the order of the configs, so one index fits the draw, the wheel, the
        // slots and the payout.
        spinWheelSlots = [.. spinWheelReawardConfigs.Select(position => Make(new SpinWheelSlot(position.rewardAmount)))];
        return Springing(closesOnBackground: false, panel: Overlay(
            wheelStage = Column(gap: 26,
                    Plaque(Title("Lucky Wheel")),
                    spinWheel = Make(new SpinWheel(spinWheelSlots, Tone.Blue, marksFirst: true)),
                    buttonSpin = TextButton(LocalizationKeyConstant.SPIN, Tone.Green, OnSpinButtonClick, width: 340),
                    CloseButton(OnCloseButtonClick).Pinned(Anchor.TopRight, y: -44))
                .With(_animatorSpinWheel = new Animator(
                    new AnimationClip("OutAnimation", 0.3f, t => wheelStage.LocalScale = new Vector3(1 - Ease.InBack(t))))),
            jackpotView = Make(new JackpotView()).Fill()));
    }

    private static void FlyPrize(INode from, int amount)
    {
        VFXView.Instance.EnergyAnimation.UIStartAnimation(from.Object.Position, amount);
        SoundManager.Instance.PlaySfx(SFXType.SpinWheelReward);
    }

    /// <summary>
    /// Priorities 1, 3 and 0 fill the bag with 0, 1, 1, 1: position 0 has a chance of 1/4, position
    /// 1 of 3/4 and position 2 none.
    /// </summary>
    private int GetReawardIndex() =>
        EnergyShopManager.Instance.IsEnergyTutorialComplete
            ? WheelDraw.ByPriority([.. spinWheelReawardConfigs.Select(position => position.priority)])
            : Jackpot;

    private void OnSpinStop()
    {
        var amount = spinWheelReawardConfigs[rewardIndex].rewardAmount;
        AnalyticsEventManager.Instance.LogEvent_EnergySpinWheelData(amount);
        // The energy is credited before any celebration starts, so the flying prize only shows
        // what is already paid.
        DataManager.Energy.Add(amount);
        GameplayUIManager.Instance.GetView<EnergyView>().ClaimSpinWheelReward();
        if (rewardIndex != Jackpot)
        {
            StartRoutine(Celebrate(amount));
            return;
        }

        // Only the stage shrinks. The jackpot view lies beside it in the overlay and stays visible
        // until its callback hides everything.
        _animatorSpinWheel.Play("OutAnimation");
        jackpotView.Show(amount, imageReward =>
        {
            FlyPrize(imageReward, amount);
            Hide();
        });
    }

    private IEnumerator<Wait> Celebrate(int amount)
    {
        spinWheel.Highlight.SetActive(true);
        yield return Wait.Seconds(1);
        FlyPrize(spinWheelSlots[rewardIndex], amount);
        yield return Wait.Seconds(0.5f);
        Close();
        if (EnergyShopManager.Instance.ShouldGivePremiumSpinWheel)
        {
            // The wait belongs to the shared runner, since this view is already hidden by then.
            RoutineRunner.instance.Wait(
                1, () => GameplayUIManager.Instance.GetView<PremiumSpinWheelView>().ShowSpinWheel(isContinueSpin: true));
        }
    }

    private void Close()
    {
        _animatorSpinWheel.Play("OutAnimation");
        Hide();
    }
}
