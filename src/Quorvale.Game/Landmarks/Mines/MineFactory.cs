namespace Quorvale.Game.Landmarks;

// TODO(Landmarks): the mine building.
public sealed class MineFactory : BaseItem
{
    public Mine? GetMineById(int mineId) => null;
}
