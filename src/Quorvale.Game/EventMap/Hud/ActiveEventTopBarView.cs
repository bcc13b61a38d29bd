/*
 * Shows three balances through counters that Build attaches to their labels. Spends reach the coin
 * and gem counters through events registered in OnStart, while gains arrive through the flight
 * animations, whose icons land on the strip's own icons. The energy counter listens for itself and
 * also drives the refill countdown. What OnStart registers with the currencies, OnDestroy takes
 * back.
 */
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.EventMap;

/// <summary>
/// The strip across the top of an event map: the player's coins and gems, and the event's own energy with its cap and refill
/// countdown. Spends roll the counters down at once; gains step them up as their icons land.
/// </summary>
public sealed class ActiveEventTopBarView(string energyIconKey = Theme.EnergyPicture) : BaseView
{
    private const float StripHeight = 124;
    private const float CounterIconSize = 82;

    private readonly Label energyCountText = Outlined();
    private readonly Label timerText = Outlined(size: TextSize.Small);
    private readonly Label coinCountText = Outlined();
    private readonly Label gemsText = Outlined();
    private readonly SceneObject coinIcon = Icon("icons/coin", CounterIconSize).Object;
    private readonly SceneObject gemsIcon = Icon("icons/gem", CounterIconSize).Object;
    private readonly SceneObject energyIcon = Icon(energyIconKey, CounterIconSize).Object;
    private readonly SceneObject energyNotifyIcon = Badge().Pinned(Anchor.TopRight, -4, 2).Inactive();

    /// <summary>
    /// The counters are null until Build has run, so the setters and eventEnergy must not be used
    /// before then.
    /// </summary>
    private CurrencyCounter coin = null!;
    private CurrencyCounter gems = null!;
    private EnergyCounter energy = null!;

    public override ViewLayer Layer => ViewLayer.Hud;

    /// <summary>The energy shown, which lags behind the balance while icons fly and counts roll.</summary>
    public int eventEnergy => energy.Shown;

    /// <summary>What the energy counter reads.</summary>
    public string EnergyText => energyCountText.Text ?? "";

    private static CurrencyTimeBaseEventEnergy Energy => ActiveEventDataManager.EventEnergy;

    private static GameplayUIManager Views => GameplayUIManager.Instance;

    public void SetEnergyValue(int value) => energy.SetValue(value);

    public void SetCoinValue(int value) => coin.SetValue(value);

    public void SetGemsValue(int value) => gems.SetValue(value);

    public void SetEnergyNotifyIcon(bool isActive) => energyNotifyIcon.SetActive(isActive);

    /// <summary>
    /// The add buttons do nothing when their shop view is not found.
    /// </summary>
    public void OnEnergyAddButton() => Views.FindView<ActiveEventEnergyView>()?.Show(BaseEnergyView.ShopTab, null);

    public void OnGemAdButtonClick() => Views.FindView<GemsShopView>()?.Show();

    public void OnCoinAdButtonClick() => Views.FindView<MarketView>()?.Show((int)MarketTabType.Coin);

    protected override SceneObject Build()
    {
        // The counter gets a function, not a number, so it can read the current balance whenever
        // it needs it.
        coin = coinCountText.Object.Add(new CurrencyCounter(coinCountText, () => DataManager.Coin.Value));
        gems = gemsText.Object.Add(new CurrencyCounter(gemsText, () => DataManager.Gems.Value));
        // Starts hidden and is handed to the energy counter along with its text; OnStart asks for
        // the countdown once the counter is listening.
        var timerObject = Layered(Row(gap: 4, Icon("icons/timer", 28), timerText).Padded(12, 0)).On(Theme.Track).Pinned(Anchor.Bottom, y: -21).Inactive();
        energy = energyCountText.Object.Add(new EnergyCounter(energyCountText, timerText, timerObject, () => Energy));
        return Overlay(
            TopShade(StripHeight),
            Row(
                gap: 58,
                ShopCounter("Energy", energyIcon, energyCountText, OnEnergyAddButton).Containing(timerObject, energyNotifyIcon),
                ShopCounter("Coins", coinIcon, coinCountText, OnCoinAdButtonClick),
                ShopCounter("Gems", gemsIcon, gemsText, OnGemAdButtonClick)).Sized(0, StripHeight).At(Anchor.Top));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Puts the current balance on the counter before any spend or landing icon can change it.
        SetEnergyValue(Energy.Value);
    }

    protected override void OnStart()
    {
        energy.Listen();
        DataManager.Coin.RegisterOnCurrencySpendEvent(SetDeductedCoinValue);
        DataManager.Gems.RegisterOnCurrencySpendEvent(SetDeductedGemsValue);
        var flights = VFXView.Instance;
        // Each flight is paired with the icon it lands on and the counter that steps up on
        // arrival, so the three must name the same currency.
        CurrencyCounter.Receive(flights.CoinAnimation, coinIcon, coin.OnIconArrived);
        CurrencyCounter.Receive(flights.GemsAnimation, gemsIcon, gems.OnIconArrived);
        CurrencyCounter.Receive(flights.EnergyAnimation, energyIcon, energy.OnIconArrived);
        energy.ShowCountdown();
    }

    protected override void OnDestroy()
    {
        // The event's hub may already be gone when the view is destroyed, so it is read through
        // Current and skipped when null.
        if (ActiveEventDataManager.Current is { } hub)
        {
            energy.Forget(hub.eventEnergy);
        }

        // Removal must name the same methods as OnStart did, since delegates match by target and
        // method; a fresh lambda would not match and the handler would stay registered.
        DataManager.Coin.RemoveOnCurrencySpendEvent(SetDeductedCoinValue);
        DataManager.Gems.RemoveOnCurrencySpendEvent(SetDeductedGemsValue);
        base.OnDestroy();
    }

    /// <summary>
    /// The position is part of the event's signature and is not used: a spend changes only the
    /// number.
    /// </summary>
    private void SetDeductedCoinValue(int amount, Vector3 position) => coin.OnSpent(amount);

    private void SetDeductedGemsValue(int amount, Vector3 position) => gems.OnSpent(amount);
}
