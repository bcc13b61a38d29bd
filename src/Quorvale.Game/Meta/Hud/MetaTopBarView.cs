using Quorvale.Game.Board;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>
/// The strip across the top of the animal map: coins, gems and the map's own experience and level. A gain reaches its counters
/// only through the icons that fly to them.
/// </summary>
public sealed class MetaTopBarView : BaseView
{
    private const float StripHeight = 124;
    private const float CounterIconSize = 82;

    private readonly Label coinCountText = Outlined();
    private readonly Label gemsText = Outlined();
    private readonly Label levelText = Outlined(size: TextSize.Large);
    private readonly Label xPText = Outlined(size: TextSize.Small);
    private readonly SceneObject coinIcon = Icon("icons/coin", CounterIconSize).Object;
    private readonly SceneObject gemsIcon = Icon("icons/gem", CounterIconSize).Object;

    private CurrencyCounter coin = null!;
    private CurrencyCounter gems = null!;
    private ExperienceCounter experience = null!;
    private SceneObject levelBadge = null!;
    private PushButton addXpButton = null!;

    /// <param name="filteredLevel">The stored levels whose level-up a habitat shows itself.</param>
    public MetaTopBarView(IReadOnlyCollection<int> filteredLevel) => FilteredLevel = filteredLevel;

    public IReadOnlyCollection<int> FilteredLevel { get; }

    public override ViewLayer Layer => ViewLayer.Hud;

    /// <summary>The level as the bar shows it, which is the stored level + 1.</summary>
    public int ShownLevel => experience.ShownLevel;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    private static bool IsStorageOpen => MetaStorageManager.Current?.IsStorageViewActive() == true;

    /// <summary>A level-up of the bar's own: its reward is paid, its view shows, and the bar wraps once the view has closed.</summary>
    public void CheckLevelChange(int value)
    {
        if (!FilteredLevel.Contains(value))
        {
            CheckLevelChange(value, null);
        }
    }

    /// <param name="hideAction">Runs first when the level-up view closes; the caller then hides the view itself.</param>
    public void CheckLevelChange(int value, Action? hideAction)
    {
        ItemCatalogManager.Instance.GetMetaLevelUpRewards(value + 1)?.GiveReward();
        var onHide = () =>
        {
            hideAction?.Invoke();
            experience.ShowNewLevel(value);
        };
        if (Views.FindView<MetaLevelUpView>() is { } view)
        {
            view.Show(value, onHide);
        }
        else
        {
            onHide();
        }
    }

    /// <summary>Shows, at once, coins and experience that have been paid with no icons flying to the bar.</summary>
    public void ShowGain(int coins, int xp)
    {
        coin.OnIconArrived(coins, false);
        experience.OnIconArrived(xp, false);
    }

    public void OnPlayerProfileButtonClick() => Views.FindView<PlayerProfileView>()?.Show();

    public void OnGemAdButtonClick()
    {
        if (!IsStorageOpen)
        {
            Views.FindView<GemsShopView>()?.Show();
        }
    }

    public void OnCoinAdButtonClick()
    {
        if (!IsStorageOpen)
        {
            Views.FindView<MarketView>()?.Show((int)MarketTabType.MetaItem);
        }
    }

    /// <summary>For development builds.</summary>
    public void AddXp()
    {
        MetaDataManager.MetaXP.Add(10);
        experience.SetXpValue();
    }

    protected override SceneObject Build()
    {
        coin = coinCountText.Object.Add(new CurrencyCounter(coinCountText, () => DataManager.Coin.Value));
        gems = gemsText.Object.Add(new CurrencyCounter(gemsText, () => DataManager.Gems.Value));
        return Overlay(
            TopShade(StripHeight),
            Row(gap: 14, RoundButton("Profile", "icons/account", OnPlayerProfileButtonClick, 96), ExperienceBar())
                .Sized(0, StripHeight).At(Anchor.TopLeft, x: 24),
            Row(
                gap: 58,
                ShopCounter("Coins", coinIcon, coinCountText, OnCoinAdButtonClick),
                ShopCounter("Gems", gemsIcon, gemsText, OnGemAdButtonClick)).Sized(0, StripHeight).At(Anchor.Top));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        addXpButton.SetActive(DataManager.Instance.DevelopmentBuild);
        DataManager.Coin.RegisterOnCurrencySpendEvent(SetDeductedCoinValue);
        DataManager.Gems.RegisterOnCurrencySpendEvent(SetDeductedGemsValue);
        MetaDataManager.MetaPlayerLevel.RegisterOnCurrencyChangeEvent(CheckLevelChange);
    }

    protected override void OnStart()
    {
        var flights = VFXView.Instance;
        CurrencyCounter.Receive(flights.CoinAnimation, coinIcon, coin.OnIconArrived);
        CurrencyCounter.Receive(flights.GemsAnimation, gemsIcon, gems.OnIconArrived);
        CurrencyCounter.Receive(ExperienceCounter.Flight, levelBadge, experience.OnIconArrived);
    }

    protected override void OnDestroy()
    {
        DataManager.Coin.RemoveOnCurrencySpendEvent(SetDeductedCoinValue);
        DataManager.Gems.RemoveOnCurrencySpendEvent(SetDeductedGemsValue);
        MetaDataManager.MetaPlayerLevel.RemoveOnCurrencyChangeEvent(CheckLevelChange);
        base.OnDestroy();
    }

    private SceneObject ExperienceBar()
    {
        var xpFillBar = Bar(270, 48, Tone.Green);
        var fillBar = xpFillBar.Object.Add(new FillBarAnimation { rectFillBar = xpFillBar });
        experience = xpFillBar.Object.Add(new ExperienceCounter(MetaDataManager.MetaXP, xPText, levelText, fillBar));
        return Spacer(340, 88).Named("Experience").Solid().Containing(
            xpFillBar.At(Anchor.Right).Containing(xPText.Sized(220).At(Anchor.Center, x: 6)),
            levelBadge = Layered(levelText).Sized(88, 88).On(Theme.Round(Tone.Green)).Pinned(Anchor.Left, x: 44),
            addXpButton = RoundButton("Add experience", "icons/plus", AddXp, 40, Tone.Violet).Pinned(Anchor.Right));
    }

    private void SetDeductedCoinValue(int amount, Vector3 position) => coin.OnSpent(amount);

    private void SetDeductedGemsValue(int amount, Vector3 position) => gems.OnSpent(amount);
}
