/*
 * Names the entries of the flag map that RemoteConfigManager loads and IsFeatureEnable queries.
 * The lookup is case-sensitive, so each text must match the served map letter for letter. A name
 * that the map lacks reads as on, so a misspelt key raises no error and simply can't be switched
 * off.
 */
namespace Quorvale.Game.State;

/// <summary>The flags in the remote value "Feature".</summary>
public static class FeatureFlagKeys
{
    public const string PUSH_NOTIFICATION_ENABLE = "PushNotificationEnable";
    public const string LOCAL_PUSH_NOTIFICATION_ENABLE = "LocalPushNotificationEnable";
    public const string ADS_ENABLE = "AdsEnable";
    public const string BOAT_ENABLE = "BoatEnable";
    public const string PASIVE_EVENT_ENABLE = "PasiveEventEnable";
    public const string BUILDING_BALLOON_ENABLE = "BuildingBalloonEnable";
    public const string IAP_OFFER_ENABLE = "IAPOfferEnable";
    public const string IAP_ISLAND_ENABLE = "IAPIslandEnable";
    public const string CUT_SCENE_ENABLE = "CutSceneEnable";
    public const string ExtraWorkerEnable = "ExtraWorkerEnable";
    public const string LOGIN_ENABLE = "LoginEnable";
    /// <summary>
    /// This one starts with a lower-case letter, unlike its neighbours, and changing that would
    /// detach it from a served entry of this spelling.
    /// </summary>
    public const string PERMANENT_OFFER_ENABLE = "permanentOfferEnable";
    public const string IS_FETCH_ALT_MEDIATION_AD_CONFIG = "IsFetchAltMediationAdConfig";
    public const string PremiumSpinWheel = "PremiumSpinWheel";
    public const string SEASONAL_EVENT_ENABLE = "SeasonalEventEnable";
    public const string IsPassiveEventTicketBuyWithIAP = "IsPassiveEventTicketBuyWithIAP";
    public const string IsActiveEventTicketBuyWithIAP = "IsActiveEventTicketBuyWithIAP";
    public const string RestoreProgressEnable = "RestoreProgressEnable";
    public const string IsTreasureTrainActive = "IsTreasureTrainActive";
}
