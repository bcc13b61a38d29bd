using Quorvale.Game.Board;

namespace Quorvale.Game.EventMap;

/// <summary>
/// An area of an event map that opens once its key item is in the event's book. The prompt shows from then on, and the
/// camera is led to it the moment the key is found.
/// </summary>
public sealed class EventAreaUnlocker(
    int itemId, int level, CloudAnimation? cloudAnimation = null, RemoveCloudPopupView? cloudPopupView = null, Image? characterSpriteRenderer = null)
    : BaseAreaUnlocker
{
    /// <summary>The key item id of an area that is always open.</summary>
    public const int AlwaysOpen = -1;

    private static ActiveEventDataManager Hub => ActiveEventDataManager.Instance;

    private static ActiveEventDiscoveryManager? Book => ActiveEventDiscoveryManager.Current;

    private bool IsKeyFound => Book?.IsItemDiscovered(itemId, level) == true;

    public override void Init(Area area)
    {
        base.Init(area);
        characterSpriteRenderer?.Sprite = itemId == AlwaysOpen ? null : ItemCatalogManager.Instance.GetItemRender(itemId, level);
        cloudPopupView?.OnClick.Add(area.UnlockArea);
        ShowUnlockPopup();
        Book?.RegisterOnUnClaimedItemValueChange(OnItemUnAdded);
    }

    public override void CleanUp()
    {
        base.CleanUp();
        Book?.RemoveOnUnClaimedItemValueChange(OnItemUnAdded);
    }

    public override bool IsAreaUnlock() => itemId == AlwaysOpen || Hub.IsEventAreaUnlock(AreaId);

    public override bool IsAreaUnlockButNotOpen() => IsKeyFound && !IsAreaUnlock();

    public override SceneObject? GetRemovePopTransform() => cloudPopupView?.Object;

    public override void ShowUnlockPopup()
    {
        if (cloudPopupView is not null && IsKeyFound && !IsAreaUnlock())
        {
            cloudPopupView.Show();
        }
    }

    public override void OnAreaLoad(bool isDefaultUnlock)
    {
        cloudAnimation?.SetActive(!IsAreaUnlock());
        if (isDefaultUnlock)
        {
            Hub.AddToEventUnlockArea(AreaId);
        }

        LoadArea();
    }

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
        cloudAnimation?.StartCloudFadeOutAnimation();
        if (Hub.IsEventAreaUnlock(AreaId))
        {
            return;
        }

        if (itemId != AlwaysOpen)
        {
            SoundManager.Instance.PlaySfx(SFXType.KeyUnlock);
        }

        Hub.AddToEventUnlockArea(AreaId);
        area.IsAreaUnlock = true;
        LoadCells(canDefaultCastleUnlock);

        // A cell that already showed its item skips the load, and would stay shut until the next visit.
        foreach (var cell in area.Cells.Where(cell => cell.HasItem))
        {
            cell.SetBlockCell();
        }

        AreaManager.Instance.OnAreaUnlock(AreaId);
        cloudPopupView?.Hide();
    }

    private void OnItemUnAdded(int changedItemId, int changedLevel)
    {
        if (IsAreaUnlock() || !IsKeyFound || cloudPopupView is null || cloudPopupView.Object.IsActiveSelf)
        {
            return;
        }

        CameraMovement.Current?.SetCameraPosition(cloudPopupView.Object.Position);
        ShowUnlockPopup();
    }
}
