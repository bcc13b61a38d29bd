/*
 * Names the values that callers pass to RemoteConfigManager.GetRemoteData, which tries the
 * service's text, then the shipped text, then the caller's default. The constant's text, not its
 * C# name, is what gets looked up, so renaming a constant is harmless while changing its text
 * points it at another value. In development mode the manager puts "Dev_" in front, so "AdsConfig"
 * is looked up as "Dev_AdsConfig".
 */
namespace Quorvale.Game.State;

/// <summary>The keys of the remote configuration. Each ships as content/remote/Key.json.</summary>
public static class RemoteConfigKeys
{
    /// <summary>
    /// Holds a map from flag name to true or false. The manager reads it once after the defaults
    /// are registered and again after a successful fetch.
    /// </summary>
    public const string FEATURE = "Feature";
    public const string RATE_US_FEEDBACK = "RateUsFeedback";
    public const string MAINTENANCE_BREAK = "MaintenanceBreak";
    public const string FORCE_UPDATE = "ForceUpdate";
    public const string TERMS_Of_SERVICE = "TermsOfService";
    public const string Ads_Config = "AdsConfig";
    public const string Mail_Config = "MailConfig";
    public const string BOOSTER_EVENT_CONFIG = "BoosterEventConfig";
    public const string DEVLOPER_DEVICE_IDS = "DeveloperDeviceIds";
    public const string CLOUD_SAVE_DATA_CONFIG = "CloudSaveDataConfig";
    public const string GEM_SHOP_CONFIG = "GemShopConfig";
    public const string PASSIVE_EVENT = "PassiveEvent";
    public const string DECOY_OFFER = "DecoyOffer";
    public const string ACTIVE_EVENT = "ActiveEvent";
    public const string LEADERBOARD_EVENT = "LeaderBoardEvent";
    public const string Leaderboard_Event_Manage_Config = "LeaderboardEventManageConfig";
    public const string PERMANENT_OFFER = "PermanentOffer";
    public const string PREMIUM_SPIN_CONFIG = "PremiumSpinConfig";
    public const string GAMEDPINDEX = "GameDpIndex";
    public const string New_UPDATE = "NewUpdate";
    public const string REMOTE_CONTENT_CONFIG = "RemoteContentConfig";
    public const string LANGUAGE_SELECT_CONFIG = "LanguageSelectConfig";
    public const string META_ADPIXI_DATA_CONFIG = "MetaAdPixiRemoteDataConfig";
    public const string SEASONAL_EVENT = "SeasonalEvent";
    public const string PIGGY_BANK_CONFIG = "PiggyBankConfig";
    public const string Passive_Event_Manage_Config = "PassiveEventManageConfig";
}
