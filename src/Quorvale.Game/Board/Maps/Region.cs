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
}
