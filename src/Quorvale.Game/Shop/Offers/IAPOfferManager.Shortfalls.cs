/*
 * Chooses which offer, if any, to open when the player runs short of energy, gems or coins. Energy
 * tries the second offer, then the first, then the offer tab of the energy view and last the
 * permanent offer, while gems and coins go straight to the permanent one. The show counts live in
 * memory and start at 1 in each run, whereas taken energy offers are saved.
 */
using Quorvale.Game.Board;
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

// A shortfall opens each of these offers once per run, and an energy offer only until it is taken.
// False tells the currency to open its shop instead.
public sealed partial class IAPOfferManager
{
    private const int FirstEnergyOfferId = 4;
    private const int SecondEnergyOfferId = 6;
    private const string FirstEnergyOfferKey = "IsFirstTimeBuyEnergyOffer";

    private int energyPopupShowCount = 1;
    private int energySecondPopupShowCount = 1;
    private int decoyOfferShowCount = 1;
    private int permanentOfferEnergyShowCount = 1;
    private int permanentOfferCoinShowCount = 1;
    private int permanentOfferGemShowCount = 1;

    public bool IsFirstTimeBuyEnergyOffer
    {
        get => Platform.Services.Preferences.GetInt(FirstEnergyOfferKey) == 1;
        set => Platform.Services.Preferences.SetInt(FirstEnergyOfferKey, value ? 1 : 0);
    }

    public bool ShowEnergyOneTimeOffer()
    {
        if (!IsOfferEnable)
        {
            return false;
        }

        // A map without a tutorial manager counts as played; only a tutorial known to be
        // incomplete holds the second offer back.
        var isTutorialPlayed = ITutorialManager.OfMap is not { IsTutorialComplete: false };
        // UseUp stands last because it lowers the count: tested earlier, it would spend the
        // showing even when another condition fails.
        if (IsFirstTimeBuyEnergyOffer && isTutorialPlayed && !IsSecondEnergyOfferTaken && UseUp(ref energySecondPopupShowCount))
        {
            ShowIAPOffer(SecondEnergyOfferId, TakeSecondEnergyOffer);
            return true;
        }

        if (energyPopupShowCount > 0)
        {
            return ShowFirstEnergyOffer();
        }

        if (UseUp(ref decoyOfferShowCount))
        {
            GameplayUIManager.Instance.GetView<EnergyView>().Show(EnergyView.OfferTab);
            return true;
        }

        return ShowPermanentOffer(ref permanentOfferEnergyShowCount, PermanentOfferView.EnergySlot);
    }

    public bool ShowGemOneTimeOffer() => ShowPermanentOffer(ref permanentOfferGemShowCount, PermanentOfferView.GemSlot);

    public bool ShowCoinOneTimeOffer() => ShowPermanentOffer(ref permanentOfferCoinShowCount, PermanentOfferView.CoinSlot);

    /// <summary>Kept with the offers that ended for good, so that the saved schedule and its copy in the cloud hold it.</summary>
    private bool IsSecondEnergyOfferTaken => offerDataConfig.IsOfferFinish(SecondEnergyOfferId);

    /// <summary>
    /// Starting from 1, the first call returns true and leaves 0; later calls return false and
    /// leave the count alone, so it never drops below zero.
    /// </summary>
    private static bool UseUp(ref int showCount) => showCount > 0 && showCount-- > 0;

    private void TakeSecondEnergyOffer()
    {
        // Once recorded as finished, the offer is also refused by ShowIAPOffer. The save must
        // follow, as the record is otherwise only in memory.
        offerDataConfig.AddToCompleteOfferID(SecondEnergyOfferId);
        SaveData();
    }

    private bool ShowFirstEnergyOffer()
    {
        if (IsFirstTimeBuyEnergyOffer)
        {
            return false;
        }

        // The flag is set by the success action, not by opening, so an offer closed without being
        // taken can return in the next run.
        ShowIAPOffer(FirstEnergyOfferId, () => IsFirstTimeBuyEnergyOffer = true);
        energyPopupShowCount--;
        // Uses up the second offer's showing as well, so that taking the first doesn't bring up
        // the second in the same run.
        energySecondPopupShowCount--;
        return true;
    }

    private bool ShowPermanentOffer(ref int showCount, int slot)
    {
        var isOnMainMap = MapContext.Current?.GameType == GameType.MainGame;
        // As above, the count is spent only after every other condition holds, so a shortfall on
        // another map or during the starter offer leaves it for later.
        if (!(IsOfferEnable && IsActivePermanentOffer && IsStarterOfferEnd && isOnMainMap && UseUp(ref showCount)))
        {
            return false;
        }

        GameplayUIManager.Instance.GetView<PermanentOfferView>().ShowSlot(slot);
        return true;
    }
}
