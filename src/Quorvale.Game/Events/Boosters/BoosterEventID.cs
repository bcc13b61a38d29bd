namespace Quorvale.Game.Events;

public enum BoosterEventID
{
    FastBuild = 0,
    EnergisedGnomes = 1,
    Pixies = 2,
    GoldenTimer = 3,
}
