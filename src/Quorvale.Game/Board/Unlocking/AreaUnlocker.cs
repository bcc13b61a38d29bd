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
    }

    public override void CleanUp()
    {
        base.CleanUp();
        DataManager.Level.RemoveOnCurrencyChangeEvent(OnLevelChange);
        DiscoveryManager.Current?.RemoveOnAddToDiscovery(OnCharacterUnlock);
    }

    /// <summary>Whether the area shows and tells what it lacks; a far area keeps its demands to itself.</summary>
    public bool ShowsDemands => canShowToastMessage;

    public bool IsLevelSufficient() => DataManager.Level.Value >= level;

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
        ShowUnlockPopup();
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

        ShowUnlockPopup();
    }

    private void OnLevelChange(int newLevel)
    {
        sign?.levelRightMark.SetActive(newLevel >= level);
        RedirectToArea();
        ShowCharacterAndLock();
    }

    private void OnCharacterUnlock(int itemId, int itemLevel)
    {
        sign?.characterRightMark.SetActive(IsCharacterUnlock());
        RedirectToArea();
        ShowCharacterAndLock();
    }
}
