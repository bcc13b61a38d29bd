namespace Quorvale.Game.Telemetry;

/// <summary>The placements whose videos are counted. The names are stored.</summary>
public enum AdsRewardType
{
    InstantBuild = 0,
    TimeReduce = 1,
    ExtraEnergy = 2,
    GetIngredients = 3,
    Pixi = 4,
    CharacterOrder = 5,
    Mine = 6,
}
