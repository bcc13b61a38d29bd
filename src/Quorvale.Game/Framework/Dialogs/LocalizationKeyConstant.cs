/*
 * Gathers the terms that game code looks up by constant, and checks them against the term table.
 * The values are keys, so a changed value points at another term. The nested rule reads the
 * constants by reflection, so a new one is checked without being listed anywhere else.
 */
namespace Quorvale.Game.Framework;

public static class LocalizationKeyConstant
{
    public const string FREE = "Free";
    public const string LEVEL_WITH_NUMBER = "Level With LevelNumber";
    public const string MAXIMUM_LEVEL = "Maximum Level";
    public const string FINISH_NOW = "AdIcon Finish now!";
    public const string UNKNOWN = "Unknown";
    public const string KEEP_PLAYING = "Keep playing";
    public const string BUY = "Buy";
    public const string SPIN = "Spin";
    public const string NEXT_SPIN = "Next Spin";
    public const string CLAIM = "Claim";
    public const string Reject_Offer = "Reject Offer";
    public const string Reject_Offer_Message = "Reject Offer Message";
    public const string Confirm = "Confirm";
    public const string logout_Message = "logout Message";
    public const string WATCH = "Watch";
    public const string Boat = "Boat";
    public const string Event_Over = "Event Over";
    /// <summary>
    /// The whole sentence is the key, so its spelling and the space before the exclamation mark
    /// have to match the table's term.
    /// </summary>
    public const string Event_Over_Messege = "Event Has been over Collect your Coin and gem as soon as possible !";
    public const string SHOW = "Show";
    public const string FINISH = "Finish";
    public const string EVENT_ENDED = "Event has been ended";
    public const string SO_CLOSE = "So Close";
    public const string Coming_Soon = "Coming Soon";

    /// <summary>A missing term shows as an empty label, which nothing else would report.</summary>
    private sealed class Rules : IContentRules
    {
        public void Check(ContentCheck check)
        {
            // GetFields returns only public fields, and GetRawConstantValue throws on a field that
            // is not const, so a public static readonly field here would break the check.
            foreach (var constant in typeof(LocalizationKeyConstant).GetFields())
            {
                check.RequireTerm((string?)constant.GetRawConstantValue(), "terms", constant.Name);
            }
        }
    }
}
