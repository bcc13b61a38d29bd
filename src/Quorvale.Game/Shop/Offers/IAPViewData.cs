/*
 * Holds the offers' content as read from a JSON file, makes the views for each offer and checks
 * the table. A config hands itself to the view it makes, and the weekend config overrides
 * offerView to get its own kind of view. Rules reads the file itself and gathers all three
 * collections, so an id must be unique across them and not just within one.
 */
using Quorvale.Game.Goals;

namespace Quorvale.Game.Shop;

/// <summary>What one offer gives and how it looks. Its view and its HUD button are built from this.</summary>
public class IAPDataConfig
{
    public int offerId;

    /// <summary>The offer's name in analytics.</summary>
    public string offerName = "";

    public string title = "";
    public string description = "";
    public required Picture picture;
    public string characterName = "Selvaria";
    public string characterAnimationName = "Anim_Idle_Default";
    public int energyAmount;
    public int coinAmount;
    public int gemsAmount;
    public RewardData? rewardData;

    /// <summary>Whether closing the offer asks first.</summary>
    public bool isShowConformationPopUp;

    public virtual Template<IAPOfferView> offerView => new(() => Make(new IAPOfferView(this)));

    public Template<IAPOfferViewButton> offerViewButton => new(() => Make(new IAPOfferViewButton(picture)));
}

/// <summary>
/// EndTime counts from today's place in days to the end of the list, so the order matters and today
/// must be listed. With Friday, Saturday and Sunday, Saturday has index 1, and 3 - 1 = 2 days after
/// its midnight is the start of Monday.
/// </summary>
public sealed class IAPWeekEndOfferDataConfig : IAPDataConfig
{
    /// <summary>The consecutive days on which the offer runs, in order.</summary>
    public List<DayOfWeek> days = [];

    public override Template<IAPOfferView> offerView => new(() => Make(new IAPWeekEndOfferView(this)));

    public bool IsActiveWeekEndOffer() => days.Contains(Time.Now.DayOfWeek) && ITutorialManager.Required.IsTutorialComplete;

    /// <summary>The midnight after the last listed day.</summary>
    public DateTime EndTime() => Time.Now.Date.AddDays(days.Count - days.IndexOf(Time.Now.DayOfWeek));
}

/// <summary>The table of all offers.</summary>
public sealed class IAPViewData
{
    public const string File = "shops/offer-views.json";

    public List<IAPDataConfig> iAPOfferViews = [];
    public Dictionary<int, IAPDataConfig> passiveEventOffer = [];
    public List<IAPWeekEndOfferDataConfig> iAPWeekEndOfferViews = [];

    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            var table = ContentFiles.Read<IAPViewData>(File);
            List<IAPDataConfig> offers = [.. table.iAPOfferViews, .. table.iAPWeekEndOfferViews, .. table.passiveEventOffer.Values];
            foreach (var offer in offers)
            {
                var path = $"offer {offer.offerId}";
                // The count includes the offer itself, so 1 means that no other has its id.
                check.Require(offers.Count(other => other.offerId == offer.offerId) == 1, File, path, "the id is used twice");
                check.RequireTerm(offer.title, File, path);
                check.RequireTerm(offer.description, File, path);
                if (offer.rewardData is { } rewards)
                {
                    check.RequireRewardsOutOfReach(rewards, File, $"{path}.rewardData");
                }
            }

            foreach (var offer in table.iAPWeekEndOfferViews)
            {
                // Pairs each day with the next one; the % 7 lets Saturday (6) lead to Sunday (0).
                // An empty list or a single day makes no pairs and passes.
                var areConsecutive = offer.days.Zip(offer.days.Skip(1)).All(pair => ((int)pair.First + 1) % 7 == (int)pair.Second);
                check.Require(areConsecutive, File, $"offer {offer.offerId}", "the days must follow each other");
            }
        }
    }
}
