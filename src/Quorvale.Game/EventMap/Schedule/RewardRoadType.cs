namespace Quorvale.Game.EventMap;

/// <summary>Which of an event's three road tables a run uses, chosen once when its progress record is created.</summary>
public enum RewardRoadType
{
    WithNone = 0,
    WithSeasonal = 1,
    WithMeta = 2,
    WithSeasonalAndMeta = 3,
}
