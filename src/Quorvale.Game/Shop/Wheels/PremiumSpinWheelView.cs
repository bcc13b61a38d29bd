/*
 * Runs a series of paid spins from opening to the last prize. Show prepares a turn and offers it;
 * the button charges gems, and StartSpin uses up the turn, draws the slot and books the prize
 * before the wheel moves. After the stop, AfterSpin presents the win and either lays out the next
 * turn or closes the view. The turns left and the series number are kept in EnergyShopManager,
 * while layout and currentTurn describe the turn that PrepareTurn last accepted.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>A short series of spins for gems, each on a richer wheel. A prize is granted when its spin starts.</summary>
public sealed partial class PremiumSpinWheelView : BaseView
{
    private const int SlotCount = 8;
    private const float PrizeDelay = 0.25f;
    private const float NextTurnDelay = 2;
    private const float RelayoutSeconds = 1.8f;

    private List<PremiumSpinWheelRewardConfig> layout = [];
    /// <summary>
    /// Counts from zero and indexes both prices and layouts. It stays on the turn being spun
    /// although RemainingTurns has already dropped, until PrepareTurn moves it on.
    /// </summary>
    private int currentTurn;
    private int rewardIndex;
    /// <summary>
    /// Affects only what the analytics event reports, not the spin.
    /// </summary>
    private bool isContinueSpin;

    // The back key would get past the guard on closing a turning wheel.
    public PremiumSpinWheelView() => enableBackButton = false;

    public int RemainingTurns
    {
        get => EnergyShopManager.Instance.PremiumSpinRemainingTurns;
        private set
        {
            EnergyShopManager.Instance.PremiumSpinRemainingTurns = value;
            remainingTurnTextParam.SetParameter("COUNT", value);
        }
    }

    /// <summary>The number of the current series.</summary>
    public int TotalAttempts
    {
        get => EnergyShopManager.Instance.PremiumSpinTotalAttempts;
        private set => EnergyShopManager.Instance.PremiumSpinTotalAttempts = value;
    }

    private static PremiumSpinWheelRemoteConfigData Config => EnergyShopManager.Instance.PremiumSpinWheelRemoteConfigData;

    /// <summary>
    /// False again as soon as the wheel stops, so the view can be closed while the win is shown or
    /// the next turn is laid out.
    /// </summary>
    private bool IsTurning => spinWheel.spinWheelState == SpinWheelState.ROTATING;

    public void ShowSpinWheel(bool isContinueSpin)
    {
        this.isContinueSpin = isContinueSpin;
        Show();
    }

    public override void Show(Action? action = null)
    {
        // IsActive is tested first because PrepareTurn replaces the layout, which would change the
        // prizes under a running spin. If there is no turn to offer, nothing opens and the action
        // is not passed on.
        if (!IsActive && PrepareTurn())
        {
            // Closing during a new layout can leave the face shrunk with its tweens still running,
            // so both are reset before it is shown again.
            Tween.KillAll(spinWheel.targetTransform);
            spinWheel.targetTransform.LocalScale = Vector3.One;
            LayOutSlots(animate: false);
            OfferSpin();
            rewardBubbleObject.Begin();
            base.Show(action);
        }
    }

    public override void Hide()
    {
        base.Hide();
        rewardBubbleObject.ReleaseTowards(this);

        // Here, because a player who closes the wheel right after the last spin must not be offered another.
        if (RemainingTurns <= 0)
        {
            GameplayUIManager.Instance.GetView<EnergyView>().SetLayoutPremiumSpinSlot(false);
        }
    }

    public override void OnBackgroundClick()
    {
        if (!IsTurning)
        {
            base.OnBackgroundClick();
        }
    }

    public override void TakeGift()
    {
        if (!IsTurning)
        {
            base.TakeGift();
        }
    }

    public void OnCloseButtonClick()
    {
        if (!IsTurning)
        {
            Hide();
        }
    }

    public void ResetPremiumSpinWheel() => RemainingTurns = Config.defaultTurns;

    public void OnGemsSpinButtonClick()
    {
        // A full count marks the first spin of a series. The number must rise before DrawSlot
        // looks it up: starting from 0, the first series reads key 1.
        if (RemainingTurns == Config.defaultTurns)
        {
            TotalAttempts++;
        }

        if (RemainingTurns > 0)
        {
            // StartSpin goes along as a callback of the charge instead of being called here, so
            // the click by itself uses up no turn.
            DataManager.Gems.Add(-Config.gemsCostList[currentTurn], StartSpin);
        }
    }

    private static Picture? PictureOf(PremiumSpinWheelRewardConfig prize) => prize.itemId == ItemIDConstant.None
        ? rewardIconDirectory.GetValueOrDefault(prize.iconId)
        : ItemCatalogManager.Instance.GetItemRender(prize.itemId, prize.level);

    private bool PrepareTurn()
    {
        var turn = Config.defaultTurns - RemainingTurns;
        // With 3 default turns and 2 left, turn is 1, the second wheel. LayoutOf rejects a turn
        // without a full set of slots or a price above zero, which keeps later reads of
        // gemsCostList in range and ends the series there. The fields change only on success.
        if (RemainingTurns <= 0 || Config.LayoutOf(turn, SlotCount) is not { } slots)
        {
            return false;
        }

        (currentTurn, layout) = (turn, slots);
        remainingTurnTextParam.SetParameter("COUNT", RemainingTurns);
        spinWheel.Highlight.SetActive(false);
        return true;
    }

    private void LayOutSlots(bool animate)
    {
        foreach (var (slot, prize) in spinWheelSlots.Zip(layout))
        {
            slot.SetLayout(prize.amount, PictureOf(prize), animate);
        }
    }

    private void OfferSpin()
    {
        // INITIAL makes the wheel idle and is the only state in which OnSpinTheWheel accepts a
        // spin.
        spinWheel.spinWheelState = SpinWheelState.INITIAL;
        spinButton.Interactable = true;
        gemsCostTextParam.Text = $"{Constant.GemsIcon}\n{Config.gemsCostList[currentTurn]}";
    }

    private void StartSpin()
    {
        spinButton.Interactable = false;
        gemsCostTextParam.Text = "";
        spinWheel.Lights.StartLightAnimation();
        // Logged before the count drops, so the first spin of a series is reported as 0 and the
        // second as 1.
        AnalyticsEventManager.Instance.LogEvent_PremiumSpin_GemsSpend(Config.defaultTurns - RemainingTurns, isContinueSpin ? "Yes" : "No");
        RemainingTurns--;
        rewardIndex = DrawSlot();
        var prize = layout[rewardIndex];
        // Energy is credited at once and only its flight waits for the stop. Items gather in the
        // bubble, which Hide releases.
        if (prize.itemId == ItemIDConstant.None)
        {
            DataManager.Energy.Add(prize.amount);
        }
        else
        {
            rewardBubbleObject.Add(prize.itemId, prize.level, prize.amount);
        }

        spinWheel.OnSpinTheWheel(rewardIndex, () => StartRoutine(AfterSpin(prize)));
    }

    /// <summary>
    /// A predefined slot is used if the series has a list that reaches this turn and the value lies
    /// from 0 to 7. With the list [4, 2], turn 0 gives 4 and turn 1 gives 2; turn 2 gets -1 and
    /// falls through to the draw by priority, as does a series without a list.
    /// </summary>
    private int DrawSlot() =>
        Config.predefinedRewardIndexDirectory.GetValueOrDefault(TotalAttempts)?.Skip(currentTurn).FirstOrDefault(-1)
            is >= 0 and < SlotCount and var slot
            ? slot
            : WheelDraw.ByPriority([.. layout.Select(prize => prize.priority)]);

    private IEnumerator<Wait> AfterSpin(PremiumSpinWheelRewardConfig prize)
    {
        var wonSlot = spinWheelSlots[rewardIndex];
        spinWheel.Highlight.SetActive(true);
        spinWheel.Lights.StopLightAnimation();
        if (prize.itemId == ItemIDConstant.None)
        {
            // Not on this view, so that the counter still gets its energy when the player closes it at once.
            var from = wonSlot.Position;
            RoutineRunner.instance.Wait(PrizeDelay, () => VFXView.Instance.EnergyAnimation.UIStartAnimation(from, prize.amount));
        }
        else
        {
            rewardBubbleObject.FlyIn(wonSlot.slotImage);
        }

        yield return Wait.Seconds(PrizeDelay);
        SoundManager.Instance.PlaySfx(SFXType.SpinWheelReward);
        claimEffect.Play();
        // NextTurnDelay counts from the stop, so the part already waited is taken off: 2 - 0.25
        // leaves 1.75 seconds.
        yield return Wait.Seconds(NextTurnDelay - PrizeDelay);
        if (PrepareTurn())
        {
            yield return Wait.For(StartRoutine(LayOutAnew()));
            OfferSpin();
            yield break;
        }

        // Reached after the last turn, or when the next one has no usable layout.
        Hide();
        GameplayUIManager.Instance.HideView<EnergyView>();
    }

    private IEnumerator<Wait> LayOutAnew()
    {
        var face = spinWheel.targetTransform;
        face.TurnTo(face.Angle + 360, 2);
        face.ScaleTo(0.4f, RelayoutSeconds);
        spinButton.Face.ShakePosition(strength: 15, RelayoutSeconds, vibrato: 20);
        spinButton.ScaleTo(1.4f, RelayoutSeconds).Eased(Ease.OutSine).OnComplete(() => spinButton.ScaleTo(1, 0.25f).Eased(Curve.Spring));
        yield return Wait.Seconds(RelayoutSeconds);
        // The prizes are swapped while the face is at its smallest, so the new ones come into view
        // as it grows back.
        LayOutSlots(animate: true);
        upgradeEffect.Play();
        face.ScaleTo(1.2f, 0.4f).Eased(Ease.InBack).OnComplete(() => face.ScaleTo(1, 0.2f).Eased(Ease.InSine));
        yield return Wait.Seconds(0.5f);
    }
}
