namespace Quorvale.Game.Board;

/// <summary>The look of an area's ground.</summary>
public enum Region
{
    Meadow,
    Desert,
    Bamboo,
    Coast,
    Valley,
    Ember,
    Glow,

    // The seasons' grounds, which an area wears while its season runs.
    Spring,
    Summer,
    Autumn,
    Winter,
}
