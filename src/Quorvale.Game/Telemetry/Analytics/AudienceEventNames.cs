/*
 * Supplies fixed names for audience events, each value being its member's name with "Aud_" put in
 * front, so that Ad_count becomes "Aud_Ad_count" and cannot be mistaken for a name in
 * EventConstant.
 */
namespace Quorvale.Game.Telemetry;

/// <summary>The deeds by which players are sorted into audiences.</summary>
public static class AudienceEventNames
{
    public const string Ad_count = "Aud_Ad_count";
    public const string Ad_speed_up = "Aud_Ad_speed_up";
    public const string Ad_instant_build = "Aud_Ad_instant_build";
    public const string Ad_extra_energy = "Aud_Ad_extra_energy";
    public const string Ad_pixi = "Aud_Ad_pixi";
    public const string Ad_character_order = "Aud_Ad_character_order";
    public const string Ad_ingredient = "Aud_Ad_ingredient";
    /// <summary>
    /// This whole name is also the beginning of the six below it, so compare names in full: a test
    /// for the prefix "Aud_Gems_spent" would match all seven.
    /// </summary>
    public const string Gems_spent = "Aud_Gems_spent";
    public const string Gems_spent_speed_up = "Aud_Gems_spent_speed_up";
    public const string Gems_spent_market = "Aud_Gems_spent_market";
    public const string Gems_spent_recepie = "Aud_Gems_spent_recepie";
    public const string Gems_spent_Balloon = "Aud_Gems_spent_Balloon";
    public const string Gems_spent_island = "Aud_Gems_spent_island";
    public const string Gems_spent_event_reward = "Aud_Gems_spent_event_reward";
    public const string Tutorial_Finisher = "Aud_Tutorial_Finisher";
}
