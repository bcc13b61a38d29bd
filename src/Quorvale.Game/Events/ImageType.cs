namespace Quorvale.Game.Events;

/// <summary>Which currency a reward entry of a view shows.</summary>
public enum ImageType
{
    None = 0,
    Energy = 1,
    Gem = 2,
    Coin = 3,
}
