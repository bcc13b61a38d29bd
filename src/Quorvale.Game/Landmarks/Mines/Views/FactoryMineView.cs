/*
 * Runs the mine window. Show makes the tabs and picks one, and SetTabDetail moves the
 * subscriptions from the previous mine to the new one before redrawing. SetLayout is the shared
 * redraw: it replaces all slot rows and switches between advice and rebuild timer, and does
 * nothing until a mine is selected. The mine's timer events then keep the price and the two finish
 * buttons current, while the badges come from asking each tab whether its mine holds a reward.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Scenes;

namespace Quorvale.Game.Landmarks;

/// <summary>A tab for each mine, and the chosen mine's stars, rebuild and slots. It listens while closed too.</summary>
public sealed partial class FactoryMineView : BaseView
{
    private const float BadgeDelay = 0.15f;
    private const float PopSeconds = 0.35f;

    private readonly List<MineTab> mineTabs = [];
    private readonly List<FactoryMineSlot> factoryMineSlots = [];
    private Mine? selectedMine;
    private MineTab? selectedMineTab;
    private FinishPrice price;

    public override void Show(Action? action = null)
    {
        // Without a mine factory on the island the window does not open, and the action is
        // dropped.
        if (MineFactory.OnIsland is not { } mineFactory)
        {
            return;
        }

        // The tabs must exist before one can be picked, and the content is filled in before the
        // base class shows the window.
        SetMineTab(mineFactory.MinesData);
        SetTabDetail(GetCurrentProgressMineTab());
        base.Show(action);
    }

    public FactoryMineSlot? GetFirstSlot() => factoryMineSlots.FirstOrDefault();

    public MineTab? GetCurruntSelectedTab() => selectedMineTab;

    public bool IsSelectedMine(Mine mine) => mine == selectedMine;

    /// <summary>Whether a slot of any mine holds a find that has not been claimed.</summary>
    public bool HasFindsWaiting => mineTabs.Exists(tab => tab.IsSetNotifyIcon());

    public void SetTabDetail(MineTab mineTab)
    {
        // Must come before selectedMine changes, since it unsubscribes whichever mine the field
        // holds. Otherwise the previous mine would go on reporting to this window.
        DeregisterEvent();
        (selectedMine, selectedMineTab) = (mineTab.Mine, mineTab);
        RegisterEvent();
        (titleText.Term, minePicture.Sprite) = (selectedMine.Config.mineName, selectedMine.Config.picture);
        OnBuildCycleChange();
        SetLayout(isSetNotifaction: false);
        SetSelectedButton();
    }

    public void SetLayout(bool isSetNotifaction)
    {
        if (selectedMine is not { } mine)
        {
            return;
        }

        InitializeSlots(mine);
        ShowRebuild(mine);
        if (isSetNotifaction)
        {
            SetNotifiyIconOnTab();
        }
    }

    /// <summary>Marks the tabs whose mine holds a reward, and with any of them the button on the map.</summary>
    public void SetNotifiyIconOnTab()
    {
        mineTabs.ForEach(tab => tab.SetNotification(tab.IsSetNotifyIcon()));
        GameplayUIManager.Instance.GetView<MainView>().SetMineIconNotification(mineTabs.Exists(tab => tab.IsSetNotifyIcon()));
    }

    /// <summary>Starts a rebuild whatever the mine's state. Only the tutorial asks for that.</summary>
    public void OnMineBuildButton()
    {
        selectedMine?.RebuildMine();
        SetLayout(isSetNotifaction: false);
        // Done after SetLayout, which decides whether the button shows and at what price; it then
        // grows from nothing in 0.35 seconds.
        priceButton.Object.LocalScale = Vector3.Zero;
        priceButton.ScaleTo(1, PopSeconds);
    }

    /// <summary>
    /// Tests no time itself: it relies on OnMineBuildTimerChange activating the button only within
    /// SkipWindow.
    /// </summary>
    public void OnFreeButtonClick() => selectedMine?.OnMineBuildTimeFinish();

    public void OnGemsButtonClick()
    {
        // Checked at the click, so that nothing is charged once the rebuild is over. The price is
        // the one from the latest timer report.
        if (selectedMine is { IsMineBuilding: true } mine)
        {
            price.Pay(mine.OnMineBuildTimeFinish);
        }
    }

    public void OnInfoButtonClick() => GameplayUIManager.Instance.ShowView<MineInformationPopUp>();

    private void SetMineTab(IEnumerable<Mine> mines)
    {
        ClearMineTab();
        // A mine gets a tab only when its item container is loaded, because the tab takes its
        // image from that same catalog.
        foreach (var mine in mines.Where(mine => ItemCatalogManager.Instance.IsItemContainerLoaded(mine.factoryTypeID)))
        {
            mineTabs.Add(mineTabParent.AddChild(Make(new MineTab(this, mine))));
        }

        Tween.Delay(this, BadgeDelay, SetNotifiyIconOnTab);
    }

    /// <summary>
    /// Picks the last unlocked tab in list order: with open, open, locked it is the second. If all
    /// are locked it takes the first, so there must be at least one tab.
    /// </summary>
    private MineTab GetCurrentProgressMineTab() => mineTabs.FindLast(tab => tab.IsUnlock) ?? mineTabs[0];

    private void SetSelectedButton() => mineTabs.ForEach(tab => tab.SetSelectedMineTab(tab == selectedMineTab));

    private void ClearMineTab()
    {
        mineTabParent.DestroyChildren();
        mineTabs.Clear();
    }

    private void InitializeSlots(Mine mine)
    {
        ClearMineSlots();
        for (var index = 0; index < MineConfig.SlotCount; index++)
        {
            // Indexes without a slot are skipped, so a row's place in the list can differ from its
            // slot's index: with only slots 0 and 2, row 1 shows slot 2.
            if (mine.GetMineSlot(index) is { } slot)
            {
                factoryMineSlots.Add(factoryMineSlotParent.AddChild(Make(new FactoryMineSlot(this, mine, slot))));
                factoryMineSlots[^1].Init();
            }
        }
    }

    private void ClearMineSlots()
    {
        // Rows let go of their slots before they are destroyed, or a slot would report to a row
        // that is gone.
        factoryMineSlots.ForEach(row => row.Release());
        factoryMineSlotParent.DestroyChildren();
        factoryMineSlots.Clear();
    }

    private void RegisterEvent()
    {
        selectedMine?.RegisterBuildCycleCountChange(OnBuildCycleChange);
        selectedMine?.RegisterBuildTimerChange(OnMineBuildTimerChange, OnMineBuildTimeOver);
    }

    private void DeregisterEvent()
    {
        selectedMine?.DeregisterBuildCycleCountChange();
        selectedMine?.DeregisterHarvestCountChange();
        selectedMine?.DeregisterBuildTimerChange();
    }

    private void OnBuildCycleChange()
    {
        if (selectedMine is { } mine)
        {
            var cycles = mine.CurrentMineData.buildCycle;
            stars.SetCount(mine.Config.mineData.Count);
            // The share grows as BuildCycleCount falls: with 5 cycles, a count of 4 gives 0 and a
            // count of 0 gives 0.8. The cast precedes the division, which keeps the fraction.
            stars.Fill(mine.CurrentStar, (float)(cycles - mine.BuildCycleCount - 1) / cycles);
        }
    }

    private void ShowRebuild(Mine mine)
    {
        brokenMineView.SetActive(mine.IsMineBuilding);
        timerParent.SetActive(mine.IsMineBuilding);
        adviceText.SetActive(!mine.IsMineBuilding);
        adviceText.Term = mine.IsMineUnlock() ? "Mine Advice" : "Mine Closed";
        minePicture.Material = mine.IsMineBuilding || !mine.IsMineUnlock() ? Material.Grey : Material.Default;
        if (mine.IsMineBuilding)
        {
            // Fills the timer at once instead of waiting for the next report. An end time already
            // past counts as zero, which shows the free button rather than a negative time.
            OnMineBuildTimerChange(mine.MineBuildEndTime > Time.Now ? mine.MineBuildEndTime - Time.Now : TimeSpan.Zero);
        }
    }

    private void OnMineBuildTimerChange(TimeSpan currentBuildTime)
    {
        // Exactly one of the two buttons is active after this, the free one from SkipWindow
        // downwards.
        var isFree = currentBuildTime <= BaseTicker.SkipWindow;
        price = FinishPrice.Of(currentBuildTime);
        (buildTimerText.Text, priceButton.Label.Text) = (currentBuildTime.FormateTimeSpan(), price.Text);
        freeButton.SetActive(isFree);
        priceButton.SetActive(!isFree);
    }

    private void OnMineBuildTimeOver()
    {
        // The redraw replaces the rows, so it has to come before the animation, which must play on
        // the new ones.
        SetLayout(isSetNotifaction: false);
        OnBuildCycleChange();
        factoryMineSlots.ForEach(row => row.BuilderInitAnimation());
    }
}
