using Quorvale.Game.Board;
using Quorvale.Game.Producers;
using Quorvale.Game.Telemetry;

namespace Quorvale.Game.Shop;

/// <summary>One of an ad pixie's rewards, with the button that plays its video. The main map's slot reports the video and counts it.</summary>
public class AdpixiSlotView : Widget
{
    private const string AdName = "AdPixi";

    private readonly ItemSlot icon = Slot(200);
    private readonly Label itemNameText = Caption().Sized(270);
    private PushButton button = null!;
    private PushButton infoButton = null!;
    private RewardConfig rewardConfig = new();
    private Action<int, int>? successAction;
    private Action? failedAction;
    private SceneObject? pixiPosition;

    /// <summary>The choice that the row offers.</summary>
    protected RewardConfig Reward => rewardConfig;

    private static AnalyticsEventManager Analytics => AnalyticsEventManager.Instance;

    private (string Title, string Message)? Info => rewardConfig.itemID switch
    {
        var chain when CharacterManager.Current?.IsCharacterItem(chain) == true =>
            ("Character upgrade", "Use this item to unlock a new Hero. Guess who?"),
        ItemIDConstant.Coin => ("Coin", "Coins! They let you buy EnergyIcon or useful goods in the Market."),
        ItemIDConstant.Gems or ItemIDConstant.MagicClover => null,
        ItemIDConstant.Crystal => ("Magic star", "Use this item to create a Magic Crystal."),
        _ => ("Ingredient", "You need ingredients to complete orders and earn Magic Clover."),
    };

    /// <param name="pixiPosition">From where the reward flies onto the board.</param>
    /// <param name="successAction">Is told the chain and level that were given.</param>
    public virtual void Init(SceneObject pixiPosition, RewardConfig rewardConfig, Action<int, int> successAction, Action failedAction)
    {
        (this.pixiPosition, this.rewardConfig) = (pixiPosition, rewardConfig);
        (this.successAction, this.failedAction) = (successAction, failedAction);
        EnableButton();
        SetLayout();
    }

    public void SetLayout() => ShowReward(rewardConfig.GetRewardSprite(), rewardConfig.GetRewardName(), "x1", Info is not null);

    public void OnFreeButtonClick()
    {
        button.Interactable = false;
        ReportClick();
        AdManager.Instance.ShowRewardAd(OnAdShowSuccess);
    }

    public void OnAdShowSuccess(bool isSuccess)
    {
        if (!isSuccess)
        {
            failedAction?.Invoke();
            return;
        }

        ReportWatched();
        var (itemID, level) = (rewardConfig.itemID, rewardConfig.level);
        GiveReward(pixiPosition);
        successAction?.Invoke(itemID, level);
        CountWatch(itemID, level);
    }

    public void OnInfoButtonClick()
    {
        if (Info is var (title, message))
        {
            GameplayUIManager.Instance.GetView<InfoView>().Show(title, message);
        }
    }

    /// <summary>Shows a choice: its picture, its name, how many and whether it has more to tell.</summary>
    protected void ShowReward(Picture? picture, string? nameTerm, string count, bool hasInfo)
    {
        icon.Showing(picture, count);
        itemNameText.Term = nameTerm;
        infoButton.SetActive(hasInfo);
    }

    /// <summary>Puts the chosen item next to the pixie, or in a bubble when the board is full.</summary>
    /// <param name="pixiPosition">None when the pixie has gone.</param>
    protected virtual void GiveReward(SceneObject? pixiPosition)
    {
        var (itemID, level) = (rewardConfig.itemID, rewardConfig.level);
        if (!pixiPosition.IsAlive() || !AreaManager.Instance.AddItem(pixiPosition, itemID, level, isReady: true))
        {
            MapContext.Current?.Bubbles?.AddNewBubble([new RewardConfig { itemID = itemID, level = level, probability = 100 }]);
        }
    }

    protected virtual void ReportClick() => Analytics.LogEvent_Ads_Info(AdName, "Click");

    protected virtual void ReportWatched()
    {
        Analytics.LogEvent_Ads_Info(AdName, "Success");
        Analytics.AdDesignEvent(AdName);
        Analytics.AudienceEvent(AudienceEventNames.Ad_pixi);
    }

    /// <summary>Counts the video against the map's limits of pixie ads, once the reward is given.</summary>
    protected virtual void CountWatch(int itemID, int level) => AdConfigManager.Instance.WatchedAd(AdsRewardType.Pixi);

    // A video that is closed early never answers, but the next one's arrival is announced.
    protected override void OnEnable() => AdManager.Instance.RegisterOnAdLoad(AdType.RewardedAd, EnableButton);

    protected override void OnDisable() => AdManager.Current?.DeregisterOnAdLoad(AdType.RewardedAd, EnableButton);

    protected override SceneObject Build() =>
        Card(
            icon,
            itemNameText,
            button = TextButton("Pixie Gift Video", Tone.Violet, OnFreeButtonClick, 240).Named("Watch"),
            infoButton = InfoButton(OnInfoButtonClick).Pinned(Anchor.TopRight, -34, -34));

    private void EnableButton() => button.Interactable = true;
}
