namespace Quorvale.Game.Shop;

public static class WheelDraw
{
    /// <summary>Draws a position with a chance in proportion to its priority. When none has any, all are equally likely.</summary>
    public static int ByPriority(IReadOnlyList<int> priorities)
    {
        var bag = priorities.SelectMany((priority, position) => Enumerable.Repeat(position, Math.Max(0, priority))).ToList();
        return bag.Count > 0 ? Chance.Pick(bag) : Chance.Range(0, priorities.Count);
    }
}
