/*
 * Holds toast wording as compile-time constants, usable in constant expressions such as default
 * arguments. The compiler copies the values into the code that uses them, so an assembly built
 * against an older value keeps it until it is rebuilt.
 */
namespace Quorvale.Game.Framework;

public static class ToastMessageConstant
{
    public const string InsufficientGem = "Insufficient Gem";
    public const string InsufficientTalisman = "Insufficient Talisman";
    public const string AreaLock = "Area is Lock";
    public const string AreaFull = "Area is Full";
    public const string NoWokerAvailable = "No Worker Available";
    public const string CompleteTutorial = "Please complete Tutorial first";
    public const string IngredientMissing = "Ingredients Missing";
    public const string TapToCollect = "Tap to Collect";
    public const string FeedItemNotAvailable = "Feed item is not available";
    /// <summary>
    /// Joined at compile time from the network's name declared below, so changing that name changes
    /// both login messages.
    /// </summary>
    public const string SocialLoginSuccess = SocialNetworkName + " login Success";
    public const string SocialLoginFail = SocialNetworkName + " login Failed";
    public const string BoatNotArried = "Boat hasn't arrived yet";
    /// <summary>
    /// Ends in a space so that a number can follow directly: with 5 appended it reads "Unlock at
    /// level 5".
    /// </summary>
    public const string UnlockAtLevel = "Unlock at level ";
    public const string ComingSoon = "Coming Soon!";
    public const string AdNotAvailable = "Ad Not Available Try Again Later";
    public const string RemoveBlocker = "Remove The Piece Blocking The Way!";
    public const string MergeNeedsThree = "It takes three alike side by side to merge";
    public const string Claimpreviousrewardtounlock = "Claim previous reward to unlock";

    public const string SocialNetworkName = "Gullpost";
}
