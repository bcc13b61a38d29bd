namespace Quorvale.Game.Board;

public sealed class MinMaxCountConfig
{
    public int minCount = 3;
    public int maxCount = 5;

    /// <summary>A count from <see cref="minCount"/> up to but not including <see cref="maxCount"/>.</summary>
    public int GetRandom() => Chance.Range(minCount, maxCount);
}
