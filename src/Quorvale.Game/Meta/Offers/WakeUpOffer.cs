using Quorvale.Game.Shop;

namespace Quorvale.Game.Meta;

/// <summary>What the valley's wake-up offer gives, and how it is shown.</summary>
public sealed class WakeUpOffer
{
    public const string File = "valley/wake-up-offer.json";
    public const string PictureKey = "shop/valley-wake-up";

    /// <summary>Its name in the analytics.</summary>
    public string offerName = "";
    public string title = "";
    public string description = "";
    public int coinAmount;
    public int gemsAmount;
    public RewardData? rewardData;

    /// <summary>Closing it asks first.</summary>
    public bool isShowConformationPopUp;

    public static WakeUpOffer Read() => ContentFiles.Read<WakeUpOffer>(File);
}
