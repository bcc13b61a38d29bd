namespace Quorvale.Game.Events;

/// <summary>The kind of a tournament, which keys its schedule.</summary>
public enum LeaderBoardEventType
{
    MergeRush = 0,
    OpenChest = 1,
    UseBuilder = 2,
    DigResource = 3,
}
