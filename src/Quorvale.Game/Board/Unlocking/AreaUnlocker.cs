using Quorvale.Game.Goals;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

/// <summary>
/// Opens once the player has reached a level and owns a hero. An area that is open from the start has no clouds and no sign.
/// </summary>
public sealed class AreaUnlocker(int level, int characterIdUnlock, CloudAnimation? cloudAnimation = null, AreaLockSign? sign = null)
    : BaseAreaUnlocker
{
    public const int NoHero = -1;

    private bool canShowToastMessage;

    private bool IsReadyToOpen => IsLevelSufficient() && IsCharacterUnlock() && !IsAreaUnlock();

    public override void Init(Area area)
    {
        base.Init(area);
        sign?.cloudPopupView.OnClick.Add(area.UnlockArea);
        SetUnlockDetail();
        DataManager.Level.RegisterOnCurrencyChangeEvent(OnLevelChange);
        DiscoveryManager.Current?.RegisterOnAddToDiscovery(OnCharacterUnlock);
        ITutorialManager.OfMap?.RegisterOnTutorialComplete(OnTutorialComplete);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        DataManager.Level.RemoveOnCurrencyChangeEvent(OnLevelChange);
        DiscoveryManager.Current?.RemoveOnAddToDiscovery(OnCharacterUnlock);
        ITutorialManager.OfMap?.DeregisterOnTutorialComplete(OnTutorialComplete);
    }

    /// <summary>Whether the area shows and tells what it lacks; a far area keeps its demands to itself.</summary>
    public bool ShowsDemands => canShowToastMessage;

    public bool IsLevelSufficient() => DataManager.Level.Value >= level;

    /// <summary>
    /// While the map's lesson runs, the prompt waits for the step that asks for it, which shows it through
    /// <see cref="ShowUnlockPopup"/>: a prompt that came up with a level reached mid-step would be a second thing to press,
    /// and pressing it would open the area and play its welcome ahead of the lines that lead there.
    /// </summary>
    private static bool IsHeldByLesson => ITutorialManager.OfMap is { IsTutorialComplete: false };

    public bool IsCharacterUnlock() =>
        characterIdUnlock == NoHero || DiscoveryManager.Instance.IsItemDiscovered(ItemIDConstant.Character, characterIdUnlock);

    public override void OnAreaLoad(bool isDefaultUnlock)
    {
        cloudAnimation?.SetActive(!IsAreaUnlock());
        if (isDefaultUnlock)
        {
            Records.AddToUnlockArea(AreaId);
        }

        LoadArea();
    }

    public override void ShowUnlockPopup()
    {
        if (!IsReadyToOpen)
        {
            return;
        }

        sign?.cloudPopupView.Show();
        if (cloudAnimation is { Object.IsActiveInHierarchy: true })
        {
            cloudAnimation.LockCloudObject?.StartAnimation();
        }
    }

    public override void LockAreaClick()
    {
        if (!canShowToastMessage)
        {
            return;
        }

        if (!IsLevelSufficient())
        {
            Toast($"Reach to level {level + 1} first");
        }
        else if (!IsCharacterUnlock())
        {
            Toast("Kindly unlock the Hero first");
        }
    }

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
        if (!IsLevelSufficient() || (characterIdUnlock != NoHero && !CharacterManager.Instance.IsCharacterDiscovered(characterIdUnlock)))
        {
            Toast(ToastMessageConstant.AreaLock);
            return;
        }

        if (!IsAreaUnlock())
        {
            Open(canDefaultCastleUnlock);
        }

        ShowCharacterAndLock();
    }

    private void Open(bool canDefaultCastleUnlock)
    {
        cloudAnimation?.StartCloudFadeOutAnimation();
        Records.AddToUnlockArea(AreaId);
        area.IsAreaUnlock = true;
        AnalyticsEventManager.Instance.LogEvent_CloudRemoveData(AreaId);
        LoadCells(canDefaultCastleUnlock);
        AreaManager.Instance.OnAreaUnlock(AreaId);
        cloudAnimation?.LockCloudObject?.StopAnimation();
        sign?.cloudPopupView.Hide();
    }

    private void SetUnlockDetail()
    {
        var hero = characterIdUnlock == NoHero
            ? null
            : ItemCatalogManager.Instance.GetItemRender(ItemIDConstant.Character, characterIdUnlock);
        sign?.ShowDemands(level + 1, hero);
        sign?.levelRightMark.SetActive(IsLevelSufficient());
        sign?.characterRightMark.SetActive(IsCharacterUnlock());
        ShowCharacterAndLock();
        OfferUnlockPopup();
    }

    /// <summary>A far area keeps its demands to itself until the one before it is open or one of them is met.</summary>
    private void ShowCharacterAndLock() =>
        SetActiveDeactiveLock(Records.IsAreaUnlock(AreaId - 1) || IsLevelSufficient() || IsCharacterUnlock());

    private void SetActiveDeactiveLock(bool isOn)
    {
        sign?.ShowBadges(isOn);
        canShowToastMessage = isOn;
    }

    private void RedirectToArea()
    {
        if (!IsReadyToOpen || sign is { cloudPopupView.Object.IsActiveSelf: true })
        {
            return;
        }

        if (ITutorialManager.Required.IsTutorialComplete)
        {
            CameraMovement.Instance.SetCameraPosition(area.Position);
        }

        OfferUnlockPopup();
    }

    /// <summary>Shows the prompt of an area that has become ready by itself, unless the lesson holds it.</summary>
    private void OfferUnlockPopup()
    {
        if (!IsHeldByLesson)
        {
            ShowUnlockPopup();
        }
    }

    // A prompt held through the lesson shows once the lesson is over.
    private void OnTutorialComplete(int tutorialId) => OfferUnlockPopup();

    // The area answers a new level once the level's celebration has been closed: until then the top bar still shows the level
    // before, and the celebration, which waits for the gains in flight, would open over the prompt and take the click meant for it.
    private void OnLevelChange(int newLevel) => RoutineRunner.instance.RoutineStart(AfterCelebration(() =>
    {
        sign?.levelRightMark.SetActive(IsLevelSufficient());
        RedirectToArea();
        ShowCharacterAndLock();
    }));

    private IEnumerator<Wait> AfterCelebration(Action answer)
    {
        // The level's listeners run in no set order, so the celebration is looked for once they all have run.
        yield return Wait.NextFrame;
        var celebration = GameplayUIManager.Current?.FindView<LevelUpView>();
        yield return Wait.Until(() => celebration is not { IsInQueue: true } || !IsInitDone);
        if (IsInitDone)
        {
            answer();
        }
    }

    private void OnCharacterUnlock(int itemId, int itemLevel)
    {
        sign?.characterRightMark.SetActive(IsCharacterUnlock());
        RedirectToArea();
        ShowCharacterAndLock();
    }
}
