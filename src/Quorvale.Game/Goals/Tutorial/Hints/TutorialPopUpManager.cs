using Quorvale.Game.Board;

namespace Quorvale.Game.Goals;

/// <summary>The island's one-off hints beside the scripted tutorial.</summary>
/// <param name="onCellHealShowAerrow">Area id -> the cells whose item gets an arrow when it comes free.</param>
public sealed class TutorialPopUpManager(IReadOnlyDictionary<int, List<int>> onCellHealShowAerrow) : SerializedManager<TutorialPopUpManager>
{
    private const int StarCrystalLevel = 3;
    private const int DropletQuestId = 6;

    // Both values belong to the device, so they pass by the save switch, the export and the cloud.
    public static int CrystalPopupOpenCount
    {
        get => PlayerPrefbsHelper.GetSavedInt(nameof(CrystalPopupOpenCount));
        private set => Platform.Services.Preferences.SetInt(nameof(CrystalPopupOpenCount), value);
    }

    /// <summary>The fog is not explained again before this time.</summary>
    public static DateTime deadTilePopupTime
    {
        get => PlayerPrefbsHelper.GetSavedJson<DateTime?>(nameof(deadTilePopupTime)) ?? DateTime.MinValue;
        private set => Platform.Services.Preferences.SetString(nameof(deadTilePopupTime), SaveJson.Write(value));
    }

    /// <summary>Points at what a cell holds as a Find does, so that the arrow goes with the player's next press.</summary>
    public static void ShowPointer(BaseCell? baseCell)
    {
        if (baseCell is { HasItem: true, IsBlock: false })
        {
            AreaManager.Instance.ShowPointerAtCell(baseCell);
        }
    }

    public void ShowDeadTileInfoPopup()
    {
        if (!ITutorialManager.Required.IsTutorialRunning && deadTilePopupTime <= TimeManager.Now)
        {
            GameplayUIManager.Instance.ShowView<MagicCloverInfoView>();
            deadTilePopupTime = TimeManager.Now.AddDays(1);
        }
    }

    protected override void OnStart()
    {
        ItemUpgradeManager.Instance.RegisterOnItemUpgrade(OnItemUpgrade);
        IQuestManager.Required.RegisterOnQuestComplete(OnQuestComplete);
        AreaManager.Instance.RegisterOnCellHeal(OnCellHeal);
        AreaManager.Instance.RegisterAreaUnlockEvent(OnAreaUnlock);
    }

    private static void OnItemUpgrade(int itemId, int level, List<BaseCell> cells)
    {
        if ((itemId, level) is (ItemIDConstant.Crystal, StarCrystalLevel)
            && ITutorialManager.Required.IsTutorialComplete
            && CrystalPopupOpenCount <= 0)
        {
            GameplayUIManager.Instance.ShowView<MagicStarTutorialView>();
            CrystalPopupOpenCount++;
        }
    }

    private static void OnQuestComplete(int questId)
    {
        if (questId == DropletQuestId)
        {
            GameplayUIManager.Instance.ShowView<MagicDropletTutorialView>();
        }
    }

    private void OnCellHeal(int areaId, int cellId)
    {
        if (onCellHealShowAerrow.GetValueOrDefault(areaId)?.Contains(cellId) == true)
        {
            ShowPointer(AreaManager.Instance.FindCell(areaId, cellId));
        }
    }

    private void OnAreaUnlock(int areaId) =>
        onCellHealShowAerrow.GetValueOrDefault(areaId)?.ForEach(cellId => ShowPointer(AreaManager.Instance.FindCell(areaId, cellId)));
}
