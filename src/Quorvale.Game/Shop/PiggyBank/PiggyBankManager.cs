/*
 * Turns spent energy into gems up to Target, then takes a full bank through its window, opening
 * and payout. Init loads the remote settings and the save and, if the bank is active, subscribes
 * SetCurrentGemCount to energy spending and SetTimer to the clock tick. A full bank has two ways
 * out: SetTimer empties it when the window is over, or OpenPiggyBank marks it as bought and shows
 * the reward scene, which calls PiggyBankBreakSuccessfully to pay. CurrentGemCount and the saved
 * count must change together.
 */
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Shop;

/// <summary>
/// Saves up a gem for every five energy spent. A full bank can be opened for a while, and is emptied when that has passed.
/// </summary>
public sealed class PiggyBankManager : SerializedManager<PiggyBankManager>
{
    private const int LastLevelWithoutBank = 5;
    private const int EnergyPerGem = 5;
    private const int IntroductionTarget = 10;

    private PiggyBankSaveData piggyBankSaveData = new();
    private int lastGemAddedCount;
    /// <summary>
    /// Neither saved nor set back, so a full bank opens its view by itself just once in the
    /// manager's lifetime.
    /// </summary>
    private bool isPiggyBankViewShow;

    public PiggyBankRemoteData PiggyBankRemoteData { get; private set; } = new();

    public int CurrentGemCount { get; private set; }

    /// <summary>
    /// The first bank needs just 10 gems; once it has been paid out, the remote target applies.
    /// </summary>
    public int Target => IsTutorialComplete() ? PiggyBankRemoteData.finalGemTargetCount : IntroductionTarget;

    public float FillShare => Maths.Clamp01((float)CurrentGemCount / Target);

    public bool HasReachedMilestone =>
        PiggyBankRemoteData.gemMilestoneCount > 0 && CurrentGemCount >= PiggyBankRemoteData.gemMilestoneCount;

    /// <summary>A full bank counts down, unless it is the first one or has been opened.</summary>
    public bool IsCountingDown => IsPiggyBankFull() && IsTutorialComplete() && !piggyBankSaveData.isPurchased;

    public PiggyBankView PiggyBankView => GameplayUIManager.Instance.GetView<PiggyBankView>();

    public PiggyBankButton PiggyBankButton => GameplayUIManager.Instance.GetView<MainView>().GetPiggyBankButton();

    public bool IsTutorialComplete() => piggyBankSaveData.isTutorialComplete;

    public bool IsPiggyBankFull() => CurrentGemCount >= Target;

    public DateTime GetEndTime() => piggyBankSaveData.endTime;

    public string GetJson() => SaveJson.Write(PiggyBankRemoteData);

    public void SetCurrentGemCount(int energyUsedCount, Vector3 position)
    {
        // A full bank takes no more gems, but each further spend still announces it again below.
        if (!IsPiggyBankFull())
        {
            // Whole-number division: 12 energy gives 2 gems, and the 2 energy left over are not
            // carried to the next spend.
            lastGemAddedCount = energyUsedCount / EnergyPerGem;
            piggyBankSaveData.currentGemCount = CurrentGemCount = Math.Min(Target, CurrentGemCount + lastGemAddedCount);
            PiggyBankButton.SetFillBar(CurrentGemCount);
            StartPiggyBankGemsAnimation(position);
        }

        if (IsPiggyBankFull())
        {
            AnnounceFullBank();
        }

        SaveData();
    }

    /// <summary>
    /// The flags are saved before the scene starts, so that Init can show it again if the game
    /// closes before the gems are collected. Being bought also ends the countdown, which keeps
    /// SetTimer from emptying the bank meanwhile. The zeros empty only the display; CurrentGemCount
    /// keeps the gems for the payout.
    /// </summary>
    public void OpenPiggyBank()
    {
        (piggyBankSaveData.isPurchased, piggyBankSaveData.isRewardCollected) = (true, false);
        SaveData();
        ShowOpeningScene();
        PiggyBankButton.SetFillBar(0);
        PiggyBankView.SetFillBar(0);
    }

    public void PiggyBankBreakSuccessfully()
    {
        // Paying must come before the reset, which sets the count to 0. The reset also saves the
        // flags changed in between.
        DataManager.Gems.Add(CurrentGemCount);
        (piggyBankSaveData.isPurchased, piggyBankSaveData.isRewardCollected) = (false, true);
        OnPiggyBankTutorialComplete();
        ResetPiggyBank();
    }

    public void OnPiggyBankTutorialComplete() => piggyBankSaveData.isTutorialComplete = true;

    /// <summary>
    /// An end time of MinValue means that no window has begun; AnnounceFullBank tests for it before
    /// starting one.
    /// </summary>
    public void ResetPiggyBank()
    {
        (piggyBankSaveData.currentGemCount, piggyBankSaveData.endTime, CurrentGemCount) = (0, DateTime.MinValue, 0);
        PiggyBankButton.SetFillBar(0);
        SaveData();
    }

    protected override void OnStart() => Init();

    private void Init()
    {
        SetRemoteData();
        SetData();
        // Level 6 is the first with a bank. This is tested once, at the start, and an inactive
        // bank subscribes to nothing.
        var isActive = PiggyBankRemoteData.isPiggyBankActive && DataManager.Level.Value > LastLevelWithoutBank;
        GameplayUIManager.Instance.GetView<MainView>().SetPiggyBankButton(isActive);
        if (!isActive)
        {
            return;
        }

        CurrentGemCount = piggyBankSaveData.currentGemCount;
        DataManager.Energy.RegisterOnCurrencySpendEvent(SetCurrentGemCount);
        TimeManager.Instance.RegisterTimerTickEvent(SetTimer);
        // The bank was opened but its gems were not collected, so the scene is shown again. It
        // reads CurrentGemCount, which must be loaded by now.
        if (piggyBankSaveData is { isPurchased: true, isRewardCollected: false })
        {
            ShowOpeningScene();
        }

        PiggyBankButton.SetFillBar(CurrentGemCount);
        PiggyBankButton.SetFillText();
        // Ticks once right away, so a window that ended while the game was closed empties the bank
        // now.
        SetTimer(Time.Now);
    }

    private void SetRemoteData() =>
        PiggyBankRemoteData = RemoteConfigManager.Instance.GetRemoteData(RemoteConfigKeys.PIGGY_BANK_CONFIG, new PiggyBankRemoteData());

    private void SetData() =>
        piggyBankSaveData = SaveJson.Read<PiggyBankSaveData>(DataManager.Instance.GetPiggyBankData(), "PiggyBank") ?? new();

    private void SaveData() => DataManager.Instance.SavePiggyBankData(SaveJson.Write(piggyBankSaveData));

    // One countdown serves the view and the button, so they cannot disagree about when the bank is emptied.
    private void SetTimer(DateTime now)
    {
        if (!IsCountingDown)
        {
            return;
        }

        // A clock set back must not hold a full bank open for longer than its window.
        piggyBankSaveData.endTime = Countdown.Bounded(GetEndTime(), now.AddSeconds(PiggyBankRemoteData.endTimeInSeconds));
        if (GetEndTime() <= now)
        {
            ResetPiggyBank();
            PiggyBankView.OnWindowOver();
            return;
        }

        PiggyBankView.SetTimer(now);
        PiggyBankButton.SetTimer(now);
    }

    private void AnnounceFullBank()
    {
        // This runs on every spend while the bank is full, and the test keeps later spends from
        // extending the window.
        if (GetEndTime() == DateTime.MinValue)
        {
            piggyBankSaveData.endTime = Time.Now.AddSeconds(PiggyBankRemoteData.endTimeInSeconds);
        }

        SetTimer(Time.Now);
        if (!isPiggyBankViewShow)
        {
            isPiggyBankViewShow = true;
            PiggyBankView.Show();
        }

        // The spend that fills the bank starts no gem flight, so nothing else would trigger the
        // button's update and shake.
        PiggyBankButton.OnGemsAnimationComplete(0, isLastObject: true);
    }

    private void StartPiggyBankGemsAnimation(Vector3 startPosition)
    {
        if (lastGemAddedCount > 0 && !IsPiggyBankFull())
        {
            VFXView.Instance.PiggyBankGemsAnimation.StartAnimation(startPosition, lastGemAddedCount);
        }
    }

    private void ShowOpeningScene()
    {
        var view = GameplayUIManager.Instance.GetView<PiggyBankRewardView>();
        view.SetRewardQuantity(CurrentGemCount);
        view.Show();
    }
}
