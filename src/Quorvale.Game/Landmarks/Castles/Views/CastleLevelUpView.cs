/*
 * Runs the pop-up of a resting castle. Show stores the callbacks and fills in stars, points and
 * animals, while the remaining time comes separately through SetTimer, which also sets the price.
 * Paying runs okAction and closes the view, and onHide runs as the view starts to close.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;
using Quorvale.Game.Producers;

namespace Quorvale.Game.Landmarks;

/// <summary>Opened from a resting castle: its stars and points, and the price of ending the rest now.</summary>
public sealed partial class CastleLevelUpView : BaseView
{
    private Action? okAction;
    private Action? onHide;
    private FinishPrice price;
    /// <summary>
    /// Remembers that the rest ended while the view was still opening, so that OnViewShowDone can
    /// close it then.
    /// </summary>
    private bool isRestOver;
    private int starNum;
    /// <summary>
    /// Stays empty until all of the castle's animals are discovered, which keeps the reward info
    /// button without effect.
    /// </summary>
    private IReadOnlyList<int> animalItemIds = [];

    /// <param name="okAction">Runs once the price is paid.</param>
    public void Show(
        int currentPoint,
        int starNum,
        float fillAmount,
        int upgradePoint,
        Action? okAction,
        Action? onHide,
        IReadOnlyList<int> animalItemIds,
        bool isMaxLevel) => Show(() =>
    {
        (this.starNum, this.okAction, this.onHide) = (starNum, okAction, onHide);
        starImages.Fill(starNum, fillAmount);
        FillPointBar(currentPoint, upgradePoint, isMaxLevel);
        SetAnimalIds(animalItemIds);
    });

    /// <summary>
    /// Gives the caller SetTimer as a delegate. Show sets neither clock nor price, so a first call
    /// has to follow before the button shows the right amount.
    /// </summary>
    public Action<TimeSpan> GetAction() => SetTimer;

    /// <summary>Shows and prices the time that is left. With none left there is nothing to sell, and the view closes.</summary>
    public void SetTimer(TimeSpan timeSpan)
    {
        isRestOver = timeSpan <= TimeSpan.Zero;
        if (isRestOver)
        {
            Hide();
            return;
        }

        timerText.Text = timeSpan.FormateTimeSpan();
        SetGemButton(timeSpan);
    }

    /// <summary>
    /// okAction comes before Hide, so the paid work is done by the time that onHide runs.
    /// </summary>
    public void OnGemButtonClick() => price.Pay(() =>
    {
        okAction?.Invoke();
        Hide();
    });

    public void OnInfoButtonClick() => GameplayUIManager.Instance.ShowView<HowToUpgradeCastleView>();

    public void OnRewardInfoButtonClick()
    {
        if (animalItemIds.Count > 0)
        {
            GameplayUIManager.Instance.GetView<CastleMetaAnimalInfoView>().Show(starNum, animalItemIds);
        }
    }

    // A view cannot close while it is opening.
    protected override void OnViewShowDone()
    {
        if (isRestOver)
        {
            After(0, Hide);
        }
    }

    protected override void OnHideStart()
    {
        base.OnHideStart();
        onHide?.Invoke();
    }

    private static bool IsDiscovered(int animalId) => DiscoveryManager.Instance.IsItemDiscovered(animalId, 0);

    private void SetGemButton(TimeSpan timeSpan)
    {
        price = FinishPrice.Of(timeSpan);
        buttonText.Text = price.Text;
    }

    /// <summary>
    /// At the top level the bar is simply full and the division is skipped. Otherwise 30 of 120
    /// points fill 0.25 of it; without the cast, integer division would give 0.
    /// </summary>
    private void FillPointBar(int currentPoint, int upgradePoint, bool isMaxLevel)
    {
        rectFillBar.Fill(isMaxLevel ? 1 : (float)currentPoint / upgradePoint);
        pointText.Text = isMaxLevel
            ? MergeLocalization.GetTranslate(LocalizationKeyConstant.MAXIMUM_LEVEL)
            : $"{currentPoint}/{upgradePoint}";
    }

    private void SetAnimalIds(IReadOnlyList<int> ids)
    {
        var isShowAnimalRewardBar = ids.Count > 0;
        animalItemIds = ids.All(IsDiscovered) ? [.. ids] : [];
        SetAnimalImage(ids);
        animalRewardBar.SetActive(isShowAnimalRewardBar);
        simpleRewardBar.SetActive(!isShowAnimalRewardBar);
    }

    /// <summary>
    /// Slots beyond the list are hidden, and their padlocks go with them. Animals beyond the number
    /// of slots are not shown.
    /// </summary>
    private void SetAnimalImage(IReadOnlyList<int> ids)
    {
        foreach (var (index, slot) in animalImages.Index())
        {
            slot.SetActive(index < ids.Count);
            if (index < ids.Count)
            {
                slot.Showing(ItemCatalogManager.Instance.GetItemRender(ids[index], 0));
                animalLockImages[index].SetActive(!IsDiscovered(ids[index]));
            }
        }
    }
}
