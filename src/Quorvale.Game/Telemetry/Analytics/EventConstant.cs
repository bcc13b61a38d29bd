/*
 * Gives the analytics events one shared set of names, so that code which reports an event need not
 * spell out its text. Each value repeats its member's name letter for letter, odd spellings and
 * mixed use of underscores included. The names are compile-time constants, which lets them serve
 * as case labels or attribute arguments, but an assembly that uses them keeps the old text until
 * it is compiled again. Renaming a member alone leaves the event as it was, while changing the
 * text makes it a different event.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>The names of the analytics events.</summary>
public static class EventConstant
{
    /// <summary>
    /// The prefix "Ads_" does not gather all names that speak of ads. Ad_Pass has no "s", and
    /// ActiveEvent_AdsData, AnimalKingdom_AdsPixie and Mine_OneTimeAdSlot begin with their own
    /// feature, so a filter on the prefix misses these four.
    /// </summary>
    public const string Ads_Info = "Ads_Info";
    public const string Ads_SuccessCount = "Ads_SuccessCount";
    public const string Ad_Pass = "Ad_Pass";
    public const string Ads_pixie = "Ads_pixie";
    public const string Ads_SpeedUp = "Ads_SpeedUp";
    public const string Ads_NotEnoughIngredients = "Ads_NotEnoughIngredients";
    public const string Ads_FirstTimeWatch = "Ads_FirstTimeWatch";

    public const string Merge_Data = "Merge_Data";
    public const string MagicStar_Used = "MagicStar_Used";
    public const string TilesHealed_Data = "TilesHealed_Data";
    public const string MagicClover_FalseTap = "MagicClover_FalseTap";
    public const string CloudRemove_Data = "CloudRemove_Data";
    /// <summary>
    /// Has no underscore, unlike CloudRemove_Data above. Code that splits names at the underscore
    /// gets one piece here and two there.
    /// </summary>
    public const string ShovelRemoveData = "ShovelRemoveData";
    public const string Chest_Data = "Chest_Data";
    /// <summary>
    /// "IAP" leads here and in IAP_Packs, but ends ActiveEvent_IAP and AnimalKingdom_IAP, so
    /// neither a prefix nor a suffix test finds all four.
    /// </summary>
    public const string IAP_BalloonData = "IAP_BalloonData";
    public const string InstantBuilder_Used = "InstantBuilder_Used";
    public const string GemSpeedup = "GemSpeedup";
    public const string Recipe_Info = "Recipe_Info";
    public const string Recipe_SpeedupWithGem = "Recipe_SpeedupWithGem";
    /// <summary>
    /// Differs from the next name only in its ending, "Popup" against "Purchased".
    /// Ads_NotEnoughIngredients shares the middle part but is a third, separate event.
    /// </summary>
    public const string Order_NotEnoughIngredientsPopup = "Order_NotEnoughIngredientsPopup";
    public const string Order_NotEnoughIngredientsPurchased = "Order_NotEnoughIngredientsPurchased";

    /// <summary>
    /// The spellings "Annousement" and "SoClosedOffer" belong to the event's text and recur in the
    /// PassiveEvent names. The two families share these endings and "RewardRoad", so only the
    /// prefix tells such a pair apart.
    /// </summary>
    public const string ActiveEvent_Annousement = "ActiveEvent_Annousement";
    public const string ActiveEvent_RewardRoad = "ActiveEvent_RewardRoad";
    public const string ActiveEvent_SoClosedOffer = "ActiveEvent_SoClosedOffer";
    public const string ActiveEvent_MarketData = "ActiveEvent_MarketData";
    public const string ActiveEvent_QuestData = "ActiveEvent_QuestData";
    public const string ActiveEvent_UniqueData = "ActiveEvent_UniqueData";
    public const string ActiveEvent_TotalCurrencySpend = "ActiveEvent_TotalCurrencySpend";
    public const string ActiveEvent_IAP = "ActiveEvent_IAP";
    public const string ActiveEvent_AdsData = "ActiveEvent_AdsData";

    public const string PassiveEvent_Annousement = "PassiveEvent_Annousement";
    public const string PassiveEvent_RewardRoad = "PassiveEvent_RewardRoad";
    public const string PassiveEvent_FinalRewardReached = "PassiveEvent_FinalRewardReached";
    public const string PassiveEvent_SoClosedOffer = "PassiveEvent_SoClosedOffer";
    public const string PassiveEvent_GoldenTicketBuyInfo = "PassiveEvent_GoldenTicketBuyInfo";
    /// <summary>
    /// Begins with "LeaderboardEvent_", whereas the five names after it begin with "Leaderboard_".
    /// A filter that includes the underscore finds those five and leaves this one out.
    /// </summary>
    public const string LeaderboardEvent_Start = "LeaderboardEvent_Start";
    public const string Leaderboard_Entered = "Leaderboard_Entered";
    public const string Leaderboard_Ended = "Leaderboard_Ended";
    public const string Leaderboard_Leaugeup = "Leaderboard_Leaugeup";
    public const string Leaderboard_Leaugedown = "Leaderboard_Leaugedown";
    public const string Leaderboard_Leaugeretained = "Leaderboard_Leaugeretained";
    public const string BoosterEventEnergyPixies = "BoosterEventEnergyPixies";
    public const string BoosterEventGoldenTimer = "BoosterEventGoldenTimer";
    public const string TreasureTrain_Reward = "TreasureTrain_Reward";

    public const string QuestCompleted_Data = "QuestCompleted_Data";
    public const string Discovery_Info = "Discovery_Info";
    public const string DailyTask_Data = "DailyTask_Data";
    public const string DailyTask_Engaged = "DailyTask_Engaged";
    public const string Story_Skip_Info = "Story_Skip_Info";
    public const string Cinematic_Step_New = "Cinematic_Step_New";
    public const string Cinematic_Skip = "Cinematic_Skip";

    public const string Castle_RewardCollect = "Castle_RewardCollect";
    public const string FinalCastle_Data = "FinalCastle_Data";
    public const string Mine_RebuildData = "Mine_RebuildData";
    public const string Mine_ClaimPlacesData = "Mine_ClaimPlacesData";
    public const string Mine_CastleData = "Mine_CastleData";
    public const string Mine_OneTimeAdSlot = "Mine_OneTimeAdSlot";
    public const string Mine_PremiumSlot = "Mine_PremiumSlot";
    public const string Mine_UnlockData = "Mine_UnlockData";
    /// <summary>
    /// Stands with the boat names but carries the ads prefix and a small "b". A filter on "Boat_"
    /// passes it over, and so does a case-sensitive search for "Boat".
    /// </summary>
    public const string Ads_boat = "Ads_boat";
    public const string Boat_GemsSpend = "Boat_GemsSpend";
    public const string Boat_CompleteInfo = "Boat_CompleteInfo";
    public const string Boat_MissedInfo = "Boat_MissedInfo";
    public const string Boat_MasterpieceCompleted = "Boat_MasterpieceCompleted";
    public const string Boat_Engaged = "Boat_Engaged";

    public const string AnimalKingdom_LevelUpData = "AnimalKingdom_LevelUpData";
    public const string AnimalKingdom_Tutorial = "AnimalKingdom_Tutorial";
    public const string AnimalKingdom_HabitatUnlocked = "AnimalKingdom_HabitatUnlocked";
    public const string AnimalKingdom_MarketPurchase = "AnimalKingdom_MarketPurchase";
    public const string AnimalKingdom_AdsPixie = "AnimalKingdom_AdsPixie";
    public const string AnimalKingdom_IAP = "AnimalKingdom_IAP";

    /// <summary>
    /// A complete name, and also the ending of AnimalKingdom_Tutorial. Compare for equality, since
    /// a search for the word inside a name would match both.
    /// </summary>
    public const string Tutorial = "Tutorial";
    public const string LevelUp_Data = "LevelUp_Data";
    public const string TimeToReachLevel = "TimeToReachLevel";
    public const string Package_Name_Info = "Package_Name_Info";
    public const string SessionInfo = "SessionInfo";

    public const string EnergyFirstTimePurchased = "EnergyFirstTimePurchased";
    public const string EnergyShop_Data = "EnergyShop_Data";
    public const string EnergySpinWheel_Data = "EnergySpinWheel_Data";
    public const string PremiumSpin_GemsSpend = "PremiumSpin_GemsSpend";
    public const string Market_PurchaseData = "Market_PurchaseData";
    public const string Market_MaxPurchaseData = "Market_MaxPurchaseData";
    public const string IAP_Packs = "IAP_Packs";
    public const string GemShop_ClickData = "GemShop_ClickData";

    public const string Popup_Info = "Popup_Info";
    public const string SettingButton_Data = "SettingButton_Data";
    public const string Api_Call = "Api_Call";
}
