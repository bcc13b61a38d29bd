namespace Quorvale.Game.Board;

/// <summary>The rule by which an area opens.</summary>
public abstract class BaseAreaUnlocker
{
    private bool isAreaLoaded;

    public bool IsInitDone { get; private set; }

    public int AreaId => area.AreaId;

    protected Area area { get; private set; } = null!;

    /// <summary>Where the area's map keeps which areas are open.</summary>
    protected static IMapRecords Records => MapContext.Instance.Records;

    public virtual void Init(Area area) => (this.area, IsInitDone) = (area, true);

    /// <summary>The area is being destroyed.</summary>
    public virtual void CleanUp() => IsInitDone = false;

    public virtual bool IsAreaUnlock() => Records.IsAreaUnlock(AreaId);

    public virtual void OnAreaLoad(bool isDefaultUnlock)
    {
    }

    public virtual void LoadArea()
    {
        if (!isAreaLoaded)
        {
            isAreaLoaded = true;
            LoadCells(canDefaultCastleUnlock: false);
        }
    }

    public virtual bool IsAreaUnlockButNotOpen() => false;

    public virtual SceneObject? GetRemovePopTransform() => null;

    public abstract void UnlockArea(bool canDefaultCastleUnlock);

    public abstract void ShowUnlockPopup();

    public virtual void LockAreaClick()
    {
    }

    /// <summary>Marks the area open in its map's records and lifts the lock from its cells, whose own records stay as they are.</summary>
    protected void OpenArea()
    {
        Records.AddToUnlockArea(AreaId);
        area.IsAreaUnlock = true;
        foreach (var cell in area.Cells)
        {
            cell.IsBlock = false;
        }
    }

    protected static void Toast(string message) => GameplayUIManager.Instance.GetView<ToastMessageView>().Show(message);

    protected void LoadCells(bool canDefaultCastleUnlock)
    {
        foreach (var cell in area.Cells)
        {
            cell.LoadData(canDefaultCastleUnlock);
        }
    }
}
