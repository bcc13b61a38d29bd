using Quorvale.Game.Shop;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Board;

/// <summary>An area that is paid for, from some level on. Its cells are loaded all along, so that the player sees what it holds.</summary>
public abstract class BoughtAreaUnlocker(SceneObject cloud, int unlockLevel) : BaseAreaUnlocker
{
    public override void Init(Area area)
    {
        base.Init(area);
        foreach (var cell in area.Cells)
        {
            cell.ActiveSpriteRender(true);
        }
    }

    public override void OnAreaLoad(bool isDefaultUnlock)
    {
        cloud.SetActive(!IsAreaUnlock());
        LoadArea();
    }

    /// <summary>The level in which the unlock level is counted: the player's, or the map's own.</summary>
    protected virtual Currency Level => DataManager.Level;

    /// <summary>Whether a tap on the area is to be ignored for now.</summary>
    protected virtual bool IgnoresTaps => false;

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
        if (IgnoresTaps)
        {
            return;
        }

        if (Level.Value < unlockLevel)
        {
            Toast($"{ToastMessageConstant.UnlockAtLevel}{unlockLevel + 1}");
        }
        else if (!Records.IsAreaUnlock(AreaId))
        {
            AskForPayment();
        }
    }

    public override void ShowUnlockPopup()
    {
    }

    public override void LockAreaClick() => UnlockArea(false);

    /// <summary>The area has been paid for.</summary>
    public void AreaUnlock()
    {
        if (Records.IsAreaUnlock(AreaId))
        {
            return;
        }

        OpenArea();
        cloud.SetActive(!IsAreaUnlock());
        BalloonHelper.Current?.RemoveIAPBalloon(AreaId);
        AreaManager.Instance.OnAreaUnlock(AreaId);
        OnBought();
    }

    /// <summary>Opens whatever takes the payment and then calls <see cref="AreaUnlock"/>.</summary>
    protected abstract void AskForPayment();

    protected virtual void OnBought() => AnalyticsEventManager.Instance.LogEvent_CloudRemoveData(AreaId);
}
