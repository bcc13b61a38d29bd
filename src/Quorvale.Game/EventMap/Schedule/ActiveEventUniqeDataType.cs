namespace Quorvale.Game.EventMap;

/// <summary>The deeds on an event map that are counted and reported with their running count; the name is the deed's.</summary>
public enum ActiveEventUniqeDataType
{
    Energy_Ads = 0,
    Chest_Ads = 1,
    Market = 2,
    Chest_Gems = 3,
    Chest_Coins = 4,
    Balloon_purchase = 5,
    Energy_350 = 6,
    Energy_700 = 7,
    Energy_1050 = 8,
}
