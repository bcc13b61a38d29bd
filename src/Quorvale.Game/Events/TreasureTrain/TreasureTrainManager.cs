using Quorvale.Game.Framework;

namespace Quorvale.Game.Events;

// TODO(Events): the treasure train.
public sealed class TreasureTrainManager : SerializedManager<TreasureTrainManager>
{
    public void RegisterEventForInit()
    {
    }
}
