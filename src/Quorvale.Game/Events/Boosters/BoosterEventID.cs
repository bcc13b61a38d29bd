namespace Quorvale.Game.Events;

// TODO(Events): the other boosters.
public enum BoosterEventID
{
    EnergisedGnomes = 1,
}
