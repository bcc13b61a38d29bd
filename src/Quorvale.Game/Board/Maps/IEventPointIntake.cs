namespace Quorvale.Game.Board;

/// <summary>Takes the points that items made on the board earn for a running event.</summary>
public interface IEventPointIntake
{
    void AddPoint(Vector3 position, int itemId, int level);
}
