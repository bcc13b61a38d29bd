using Quorvale.Game.Board;

namespace Quorvale.Game.Meta;

/// <summary>
/// An area of the animal map that opens at one of the map's levels, counted from 0. A level reached while the map was closed
/// opens it at the next load.
/// </summary>
public sealed class MetaDecorationAreaUnlocker(int level, CloudAnimation clouds) : BaseAreaUnlocker
{
    private static PlayerLevel MetaLevel => MetaDataManager.MetaPlayerLevel;

    public override void Init(Area area)
    {
        base.Init(area);
        if (!Records.IsAreaUnlock(AreaId) && MetaLevel.Value >= level)
        {
            UnlockArea(false);
        }

        // The area tells its cells whether it is open only after this; they would load as if it were locked.
        if (Records.IsAreaUnlock(AreaId))
        {
            area.IsAreaUnlock = true;
            clouds.SetActive(false);
            LoadArea();
        }

        MetaLevel.RegisterOnCurrencyChangeEvent(OnLevelUp);
    }

    public override void CleanUp()
    {
        MetaLevel.RemoveOnCurrencyChangeEvent(OnLevelUp);
        base.CleanUp();
    }

    /// <summary>A locked area's cells wait until it opens.</summary>
    public override void OnAreaLoad(bool isDefaultUnlock)
    {
        if (IsAreaUnlock())
        {
            clouds.SetActive(false);
            LoadArea();
        }
    }

    public override void UnlockArea(bool canDefaultCastleUnlock)
    {
        if (Records.IsAreaUnlock(AreaId))
        {
            return;
        }

        OpenArea();

        // At load the board is not alive yet, and nothing listens.
        AreaManager.Current?.OnAreaUnlock(AreaId);
    }

    public override void ShowUnlockPopup()
    {
    }

    private void OnLevelUp(int newLevel)
    {
        if (newLevel == level)
        {
            clouds.StartCloudFadeOutAnimation();
            UnlockArea(false);
            LoadArea();
        }
    }
}
