using System.Text.Json.Serialization;
using Quorvale.Game.Events;
using Quorvale.Game.Scenes;
using Quorvale.Game.Shop;

namespace Quorvale.Game.State;

/// <summary>The main map's energy. The seasonal pass raises its cap and a booster event speeds it up.</summary>
public sealed class CurrencyTimeBaseEnergy : CurrencyTimeBase
{
    private const int ShopTab = 0;
    private const int Booster = (int)BoosterEventID.EnergisedGnomes;

    public int defaultEnergyValue;

    /// <summary>The cap while a seasonal event runs and its pass is bought.</summary>
    public int seasonalEventDefaultEnergy;

    private int boosterEventUnitTimeUpdate;
    private int lastUpdateEnergy;
    private DateTime lastUpdateTime;

    [JsonIgnore]
    public override int UnitTimeUpdate => IsBoosted ? boosterEventUnitTimeUpdate : unitTimeUpdate;

    private static BoosterEventManager Boosters => BoosterEventManager.Instance;

    private bool IsBoosted =>
        Boosters.IsBoosterEventEnable(Booster)
        && lastUpdateTime > Boosters.GetStartTime(Booster)
        && lastUpdateTime < Boosters.GetEventEndTime(Booster)
        && !IsFull;

    public override void Init()
    {
        var season = SeasonalEventManager.Instance;
        ChooseCap(season.IsSeasonalEventRunning(), season.IsGoldenTicketBuy());
        season.RegisterOnSeasonalEventPassBuyOrNot(OnSeasonalPassChange);
        (lastUpdateEnergy, lastUpdateTime) = (Value, LastUpdateTime);
        var reduction = Boosters.GetEvent<BoosterEventEnergisedGnomesConfig>()?.reduceTimeInPercentage ?? 0;
        boosterEventUnitTimeUpdate = unitTimeUpdate - (reduction * unitTimeUpdate / 100);
        base.Init();
    }

    /// <summary>Silent on a shortfall: callers ask <see cref="IsSufficentValue"/> first.</summary>
    public override void Add(int value, Action? successAction = null, Vector3 position = default) => TryAdd(value, successAction, position);

    /// <summary>On a shortfall it also opens an energy offer or the energy shop.</summary>
    public override bool IsSufficentValue(int value)
    {
        if (base.IsSufficentValue(value))
        {
            return true;
        }

        if (EnergyShopManager.Current is not { IsEnergyTutorialComplete: true }
            || IAPOfferManager.Current?.ShowEnergyOneTimeOffer() != true)
        {
            GameplayUIManager.Instance.FindView<EnergyView>()?.Show(ShopTab);
        }

        return false;
    }

    /// <summary>Pays out an absence during which the booster ended: fast units up to its end, normal ones after.</summary>
    public void SetEventFinishRemainEnergy()
    {
        var boosterEnd = Boosters.GetEventEndTime(Booster);
        var secondsAfterEnd = (TimeManager.Now - boosterEnd).TotalSeconds;
        var fastUnits = Math.Floor((boosterEnd - lastUpdateTime).TotalSeconds / boosterEventUnitTimeUpdate);
        var normalUnits = Math.Floor(secondsAfterEnd / unitTimeUpdate);
        var total = lastUpdateEnergy + fastUnits + normalUnits;
        if (total <= defaultValue)
        {
            time = UnitTimeUpdate - (int)(secondsAfterEnd - (normalUnits * unitTimeUpdate));
            StartTimer();
        }

        SetValue((int)Math.Min(total, defaultValue));
    }

    private void ChooseCap(bool isEventActive, bool isPassActive) =>
        defaultValue = isEventActive && isPassActive ? seasonalEventDefaultEnergy : defaultEnergyValue;

    private void OnSeasonalPassChange(bool isEventActive, bool isPassActive)
    {
        ChooseCap(isEventActive, isPassActive);
        if (!IsFull)
        {
            Add(defaultValue - Value);
        }

        GameplayUIManager.Current?.FindView<TopbarView>()?.SetEnergyValue(Value);
    }
}
