/*
 * Holds an item id and level, compared by value because it is a record.
 */
namespace Quorvale.Game.Board;

public sealed record ItemIdAndLevelConfig
{
    public int itemId;
    public int level;
}
